/*
 * Turns the GetNoticias call into a routine for GUINews to start, which reports through the
 * callback.
 */
namespace Zaltimora.Game.Startup;

/// <summary>The request for the newspaper.</summary>
public static class UtilidadesRedNews
{
    public static Routine GetListaNoticias(CallbackGen<ListaNoticias>? callback) =>
        ComunRed.GetDatos(new Calls.News.GetNoticias(), callback);
}
