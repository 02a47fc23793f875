/*
 * Picks one report by the current scene's name when the component is created, and sends it at
 * once. A scene outside the list sends no event and only logs an error.
 */
namespace Zaltimora.Game.OutsideServices;

/// <summary>Reports which of the main scenes was opened.</summary>
public sealed class LogScreens : Component
{
    protected override void OnCreate()
    {
        Action report = Scenes.CurrentName switch
        {
            "Home" => AnalyticsZND.Log_Home,
            "Retos" => AnalyticsZND.Log_Jugar,
            "Carrera" => AnalyticsZND.Log_Carrera,
            "WorldCup" => AnalyticsZND.Log_WorldCup,
            "Tienda" => AnalyticsZND.Log_Vestuario,
            "Propiedades" => AnalyticsZND.Log_Propiedades,
            "Opciones" => AnalyticsZND.Log_More,
            _ => () => Log.Error("DEFAULT"),
        };
        report();
    }
}
