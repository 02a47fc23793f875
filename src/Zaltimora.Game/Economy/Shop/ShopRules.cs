namespace Zaltimora.Game.Economy;

/// <summary>The shop's rules, fed with the running game's clock and the player's level.</summary>
public static class ShopRules
{
    extension(Tienda)
    {
        /// <summary>Marks each item of a page that has just arrived as limited, locked or available, and starts its clock.</summary>
        public static void PostProcess(IEnumerable<Item> lista)
        {
            foreach (var item in lista)
            {
                item.state = item.GetShopState(DatosJugador.Jugador.recursos.nivel);
                item.dateReaded = World.Clock.GetUtcNow();
            }
        }
    }

    extension(Item item)
    {
        public TimeSpan GetTimeLeft() => item.GetTimeLeft(World.Clock.GetUtcNow());
    }

    extension(PackTienda pack)
    {
        public TimeSpan GetTimeLeft() => pack.GetTimeLeft(World.Clock.GetUtcNow());
    }
}
