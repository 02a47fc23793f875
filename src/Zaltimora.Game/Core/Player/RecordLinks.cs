/*
 * Turns an accepted pop-up into navigation. Tips, missions and mail go through Tip.GotoSeccion to
 * a scene and screen, tips and mail can open a web page instead, and offers queue the store. A
 * refused pop-up leads nowhere, and neither does a record without a destination.
 */
namespace Zaltimora.Game.Core;

/// <summary>Where tips, missions, mail and offers lead when the player accepts them.</summary>
public static class RecordLinks
{
    extension(Tip tip)
    {
        /// <summary>Opens a screen of any scene. The screen finds <paramref name="extra"/> waiting when it begins.</summary>
        public static void GotoSeccion(string seccion, string? subseccion, string? extra = null)
        {
            // Stored before the link is followed, since the new screen looks for it as it begins.
            if (!string.IsNullOrEmpty(extra))
                Prefs.SetString(GUIEstadoBase.RedirectionKey, extra);
            LinkSeccion.OnLink(seccion, subseccion);
        }

        public void OnCambiarSeccion(bool aceptado)
        {
            if (!aceptado)
                return;
            // A tip with both a section and an address opens the section.
            if (!string.IsNullOrEmpty(tip.seccion))
                Tip.GotoSeccion(tip.seccion, tip.subseccion, tip.subseccionextra);
            else if (!string.IsNullOrEmpty(tip.enlace))
                Startup.WebPage.Show(tip.enlace);
        }
    }

    extension(Mision mission)
    {
        public void OnCambiarSeccion(bool aceptado)
        {
            if (aceptado && !string.IsNullOrEmpty(mission.seccion))
                Tip.GotoSeccion(mission.seccion, mission.subseccion, mission.subseccionextra);
        }
    }

    extension(MensajeMail mail)
    {
        public void OnCambiarSeccion(bool aceptado)
        {
            if (!aceptado)
                return;
            // The reverse of a tip: the address wins over the section.
            if (!string.IsNullOrEmpty(mail.url))
                Startup.WebPage.Show(mail.url);
            else if (!string.IsNullOrEmpty(mail.seccion))
                Tip.GotoSeccion(mail.seccion, mail.subseccion, mail.subseccionextra);
        }
    }

    extension(OfertaEspecial offer)
    {
        public void OnCambiarSeccion(bool accept)
        {
            Log.Info($"Cambiando sección de juego .... {offer.tipoespecial}");
            // The "or" joins the two patterns before && applies, so a refused offer of either type
            // does nothing. Mensaje_Cash passes cash as true, Mensaje_Escudos as false.
            if (accept && offer.tipoespecial is EErroresEspeciales.Mensaje_Escudos or EErroresEspeciales.Mensaje_Cash)
                ColaMensajes.QueueStoreFirst(cash: offer.tipoespecial == EErroresEspeciales.Mensaje_Cash);
        }
    }
}
