/*
 * Fills the banner from the localised promotion each time it is enabled, and on a click splits the
 * configured target into a section and a screen, which IrA turns into a shop message or a scene
 * link.
 */
namespace Zaltimora.Game.Screens;

/// <summary>The home screen's promotion, which the server words and points at a store or at "Scene-Screen".</summary>
public sealed class GUIBannerPromo : Component
{
    public required Label lbTitulo { get; init; }
    public required Label lbMensaje { get; init; }
    public required UIRemoteTexture TexturaRemotaIcono { get; init; }

    public static void OnClick()
    {
        // "TiendaCash" gives a section alone and "Scene-Screen" gives both; no configuration, a
        // lone part with white space, or three parts do nothing.
        switch (Config.Configuracion?.banner_target.Split('-'))
        {
            case [var section] when !section.Any(char.IsWhiteSpace):
                IrA(section, "");
                break;
            case [var section, var screen]:
                IrA(section, screen);
                break;
        }
    }

    public static void IrA(string seccion, string subseccion)
    {
        if (seccion == "TiendaCash")
        {
            ColaMensajes.EncolarMensajeTiendaDinero();
        }
        else if (seccion == "TiendaCoins")
        {
            // The two shop names are tested before scenes, so a scene of the same name is never
            // reached.
            ColaMensajes.EncolarMensajeTiendaEscudos();
        }
        else if (Scenes.Exists(seccion))
        {
            LinkSeccion.OnLink(seccion, subseccion);
        }
    }

    protected override void OnEnable()
    {
        var banner = Config.Localizacion.GetMensaje("banner_promocion_home");
        (lbTitulo.Text, lbMensaje.Text) = (banner.titulo, banner.mensaje);
        TexturaRemotaIcono.LoadTexture(Config.CDN, banner.imagen);
    }
}
