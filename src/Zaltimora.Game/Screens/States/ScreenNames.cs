/*
 * Holds the texts by which screens are found at run time. Screen.Of names a screen's node after
 * its class, and the StateManager knows the screen by that node name, so a constant works only
 * while its text equals the class name. Current translates a stored name by exact match and
 * returns an unlisted one unchanged: "GUIPersonalizar" gives "GUIPersonalisation", while "GUIMail"
 * stays "GUIMail". Names in links take another path, through LinkSeccion.GetReplacedSubsection.
 */
namespace Zaltimora.Game.Screens;

/// <summary>The screens that other screens, and links from the server, ask for by name.</summary>
public static class ScreenNames
{
    /// <summary>
    /// Inside this class, nameof finds the constant itself before a class of the same name.
    /// Renaming a screen's class therefore leaves the text here as it was and still compiles, so
    /// both must be renamed together.
    /// </summary>
    public const string GUIAbout = nameof(GUIAbout);
    public const string GUIAlineacion = nameof(GUIAlineacion);
    public const string GUICarrera = nameof(GUICarrera);
    public const string GUICiudad = nameof(GUICiudad);
    public const string GUICodigosPromocionales = nameof(GUICodigosPromocionales);
    public const string GUICompraPropiedades = nameof(GUICompraPropiedades);
    public const string GUICraft = nameof(GUICraft);
    public const string GUICreadorPersonajes = nameof(GUICreadorPersonajes);
    public const string GUIDailyBonus = nameof(GUIDailyBonus);
    public const string GUIDatosPersonaje = nameof(GUIDatosPersonaje);
    public const string GUIEnlazarZNDAccount = nameof(GUIEnlazarZNDAccount);
    public const string GUIEquipoInicial = nameof(GUIEquipoInicial);
    public const string GUIExtrasFinalReto = nameof(GUIExtrasFinalReto);
    public const string GUIFans = nameof(GUIFans);
    public const string GUIFinalReto = nameof(GUIFinalReto);
    public const string GUIFirmaContrato = nameof(GUIFirmaContrato);
    public const string GUIInventario = nameof(GUIInventario);
    public const string GUIJugador = nameof(GUIJugador);
    public const string GUILigas = nameof(GUILigas);
    /// <summary>
    /// Also what a link that asks for GUITiendaObjetos arrives at.
    /// </summary>
    public const string GUILocker = nameof(GUILocker);
    public const string GUILoginFacebook = nameof(GUILoginFacebook);
    public const string GUILoginSelect = nameof(GUILoginSelect);
    public const string GUILoginZND = nameof(GUILoginZND);
    public const string GUIMail = nameof(GUIMail);
    public const string GUIMejoraObjetos = nameof(GUIMejoraObjetos);
    public const string GUIMenuRival = nameof(GUIMenuRival);
    public const string GUIMiCuenta = nameof(GUIMiCuenta);
    public const string GUIMinijuegoEntrenamiento = nameof(GUIMinijuegoEntrenamiento);
    public const string GUIMinijuegoEquipo = nameof(GUIMinijuegoEquipo);
    public const string GUIMinijuegoMedios = nameof(GUIMinijuegoMedios);
    public const string GUIMinijuegoTragaperras = nameof(GUIMinijuegoTragaperras);
    public const string GUIMisiones = nameof(GUIMisiones);
    public const string GUIMySelection = nameof(GUIMySelection);
    public const string GUINews = nameof(GUINews);
    public const string GUIObjetos = nameof(GUIObjetos);
    public const string GUIOpciones = nameof(GUIOpciones);
    public const string GUIPacksStore = nameof(GUIPacksStore);
    public const string GUIPhotos = nameof(GUIPhotos);
    public const string GUIPreparandoVisita = nameof(GUIPreparandoVisita);
    public const string GUIPresentacionEquipo = nameof(GUIPresentacionEquipo);
    public const string GUIPrincipal = nameof(GUIPrincipal);
    public const string GUIPrincipalVisitas = nameof(GUIPrincipalVisitas);
    public const string GUIPropiedadComprada = nameof(GUIPropiedadComprada);
    public const string GUIPropiedades = nameof(GUIPropiedades);
    public const string GUIRegalar = nameof(GUIRegalar);
    public const string GUIRetos = nameof(GUIRetos);
    public const string GUISeleccionarLiga = nameof(GUISeleccionarLiga);
    public const string GUISeleccionarRival = nameof(GUISeleccionarRival);
    public const string GUISeleccionarTorneo = nameof(GUISeleccionarTorneo);
    public const string GUISoporte = nameof(GUISoporte);
    public const string GUITienda = nameof(GUITienda);
    public const string GUITiendaItems = nameof(GUITiendaItems);
    /// <summary>
    /// Has to stay a constant, as LinkSeccion.GetReplacedSubsection uses it as a switch pattern. A
    /// link with this name is turned into GUILocker before the screen is set or stored.
    /// </summary>
    public const string GUITiendaObjetos = nameof(GUITiendaObjetos);
    /// <summary>
    /// Replaced in links in the same way: a link to Tienda with this screen selects GUIPacksStore
    /// at once if Tienda is running, and otherwise leaves that name under
    /// StateManager.InitialStateKey for the scene to come.
    /// </summary>
    public const string GUITiendaPacks = nameof(GUITiendaPacks);
    public const string GUIVerTrailer = nameof(GUIVerTrailer);
    public const string GUIWorldCup = nameof(GUIWorldCup);
    public const string GUIWorldCupMatch = nameof(GUIWorldCupMatch);
    public const string GUIWorldCupPlayEvent = nameof(GUIWorldCupPlayEvent);
    /// <summary>
    /// Same text as SceneNames.JugarReto. The two don't clash in a link, where the section names
    /// the scene and the subsection the screen.
    /// </summary>
    public const string JugarReto = nameof(JugarReto);

    /// <summary>Screens that an older build knew by another name, which a preference that it wrote may still hold.</summary>
    static readonly Dictionary<string, string> Former = new() { ["GUIPersonalizar"] = nameof(GUIPersonalisation) };

    /// <summary>The name that a screen has now, given the name that an older build may have stored.</summary>
    public static string Current(string name) => Former.GetValueOrDefault(name, name);
}
