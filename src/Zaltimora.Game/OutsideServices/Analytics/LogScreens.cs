/*
 * On creation, matches the current scene's name to one analytics call and runs it once.
 */
namespace Zaltimora.Game.OutsideServices;

/// <summary>Reports which of the main scenes was opened.</summary>
public sealed class LogScreens : Component
{
    protected override void OnCreate()
    {
        // A scene without an arm here logs an error and sends no event, so a new main scene needs
        // its own.
        Action report = Scenes.CurrentName switch
        {
            SceneNames.Home => AnalyticsZND.Log_Home,
            SceneNames.Retos => AnalyticsZND.Log_Jugar,
            SceneNames.Carrera => AnalyticsZND.Log_Carrera,
            SceneNames.WorldCup => AnalyticsZND.Log_WorldCup,
            SceneNames.Tienda => AnalyticsZND.Log_Vestuario,
            SceneNames.Propiedades => AnalyticsZND.Log_Propiedades,
            SceneNames.Opciones => AnalyticsZND.Log_More,
            _ => () => Log.Error("DEFAULT"),
        };
        report();
    }
}
