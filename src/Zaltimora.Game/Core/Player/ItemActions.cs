namespace Zaltimora.Game.Core;

/// <summary>What the player's answer to an item's pop-up does.</summary>
public static class ItemActions
{
    extension(Item item)
    {
        /// <summary>A crafted or won item is owned whatever the answer, and worn if it is accepted.</summary>
        public void CompradoFabricadoCallback(bool aceptar)
        {
            // The owned items may have been fetched while the pop-up waited, and then hold it already.
            if (DatosJugador.Jugador.equipamiento?.objetos is { } owned && !owned.Exists(other => other.id == item.id))
                owned.Add(item);
            if (aceptar)
                DatosJugador.EquiparObjeto(item);
        }

        /// <summary>A bought item is worn whatever the answer.</summary>
        public void CompradoYEquipadoCallback(bool aceptar)
        {
            if (DatosJugador.Jugador.equipo is not null)
                DatosJugador.ObjetoEquipado(item);
        }

        /// <summary>Opens the player screen on this item.</summary>
        public void IrAVer()
        {
            Prefs.SetInt(GUIJugador.LastItemKey, item.id);
            Prefs.SetInt("ultimo_item_categoria", item.idcategoria);
            Tip.GotoSeccion(SceneNames.Home, ScreenNames.GUIJugador);
        }
    }
}
