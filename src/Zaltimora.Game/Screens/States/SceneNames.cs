/*
 * Names scenes by constants whose text is their own identifier, so renaming a member through
 * nameof also changes the string that is loaded, stored and compared. LinkSeccion.OnLink compares
 * a link's section with the running scene's name by exact text, and otherwise hands it to the
 * StateManager to load.
 */
namespace Zaltimora.Game.Screens;

/// <summary>The scenes of the game. Links from the server use the same names.</summary>
public static class SceneNames
{
    public const string Carrera = nameof(Carrera);
    /// <summary>
    /// Scene.WithBars adds no LogScreens for the section of this name, even when it is the current
    /// scene.
    /// </summary>
    public const string Crafting = nameof(Crafting);
    public const string CreadorPersonaje = nameof(CreadorPersonaje);
    public const string Developer = nameof(Developer);
    public const string EjemploUsoEntrevista = nameof(EjemploUsoEntrevista);
    public const string EjemploUsoToques = nameof(EjemploUsoToques);
    public const string EntrevistaJugador = nameof(EntrevistaJugador);
    public const string SceneTester = nameof(SceneTester);
    public const string FalloServidor = nameof(FalloServidor);

    /// <summary>Why the game cannot start: shown in place of the boot, with no server behind it.</summary>
    public const string NoStart = nameof(NoStart);
    public const string FatalError = nameof(FatalError);
    public const string FinalReto = nameof(FinalReto);
    public const string Home = nameof(Home);
    public const string HomeVisita = nameof(HomeVisita);
    public const string JugarReto = nameof(JugarReto);
    /// <summary>
    /// The stop between two scenes. The target must be in StateManager.NextSceneKey before this one
    /// loads, because LoadSceneStandalone reads and deletes that key as it starts, and with an
    /// empty one logs an error and loads nothing.
    /// </summary>
    public const string LoadScene = nameof(LoadScene);
    public const string Login = nameof(Login);
    public const string MinijuegoEntrenamiento = nameof(MinijuegoEntrenamiento);
    public const string MinijuegoEquipo = nameof(MinijuegoEquipo);
    public const string MinijuegoMedios = nameof(MinijuegoMedios);
    public const string MinijuegoTragaperras = nameof(MinijuegoTragaperras);
    public const string Oferta = nameof(Oferta);
    public const string Opciones = nameof(Opciones);
    public const string Preloader = nameof(Preloader);
    public const string Propiedades = nameof(Propiedades);
    public const string Retos = nameof(Retos);
    public const string Tienda = nameof(Tienda);
    public const string WorldCup = nameof(WorldCup);
}
