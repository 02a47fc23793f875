using Zaltimora.Engine;
using Zaltimora.Game.Footballer;
using Zaltimora.Protocol;

namespace Zaltimora.Driver;

/// <summary>The steps of buying property.</summary>
public static class PropertyPlays
{
    extension(GameDriver game)
    {
        /// <summary>Waits until the estate is the current screen and all of its scenery stands.</summary>
        public void ReachEstate() =>
            game.Until(() => Scenes.Find<GUIPropiedades>() is { Enabled: true, ModuloCarga.IsLoaded: true });

        [BuildsNames(ContentKind.Text, "propiedades_{casa|jardin|patio|vehiculo}")]
        public GUICompraPropiedades OpenLadder(ETiposPropiedad type)
        {
            game.ReachEstate();
            game.ClickKey($"propiedades_{type}");
            return game.Until<GUICompraPropiedades>();
        }

        /// <summary>Buys the next rung of a ladder, and stays on its show.</summary>
        public GUIPropiedadComprada BuyNext(ETiposPropiedad type)
        {
            game.Click(game.OpenLadder(type).btnComprar);
            var show = game.Until<GUIPropiedadComprada>();
            game.Until(() => show.AnclaPropiedad.Children.Count > 0);
            return show;
        }
    }
}
