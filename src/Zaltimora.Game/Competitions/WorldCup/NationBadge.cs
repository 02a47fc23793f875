/*
 * Shows a nation's shield from the CDN, remembering the path of the last one so that the same
 * shield is not loaded twice in a row.
 */
namespace Zaltimora.Game.Competitions;

/// <summary>A nation's round flag.</summary>
public sealed class NationBadge : Picture
{
    readonly UIRemoteTexture remote;
    string? shown;

    public NationBadge(float size) => remote = this.Sized(size).Attach(new UIRemoteTexture());

    public void Show(TeamRanking? team)
    {
        var flag = team?.datosbaseequipo?.imagenescudo;
        if (flag is null)
            remote.Clear();
        else if (flag.ruta != shown)
            remote.LoadTexture(Config.CDN, flag);
        shown = flag?.ruta;
    }
}
