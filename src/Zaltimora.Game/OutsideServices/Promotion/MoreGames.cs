namespace Zaltimora.Game.OutsideServices;

/// <summary>A carousel of the maker's other games, which opens on one of them at random.</summary>
public sealed partial class MoreGames : Component
{
    int i;

    /// <summary>The pages, in the order of <see cref="KORF_Settings.PromotedGameLinks"/>.</summary>
    public required IReadOnlyList<Node> listaGames { get; init; }
    public required IReadOnlyList<Node> Markers { get; init; }

    /// <summary>Hidden on a page whose game has no link.</summary>
    public required Widget InstallButton { get; init; }
    public required Widget ComingSoon { get; init; }

    string? Link => KORF_Settings.Instance.PromotedGameLinks.ElementAtOrDefault(i);

    public void Avanzar() => Show(i + 1);

    public void Retroceder() => Show(i - 1);

    public void IrJuego() => Startup.WebPage.Show(Link);

    protected override void OnStart() => Show(Rng.Range(0, listaGames.Count));

    void Show(int page)
    {
        i = (page + listaGames.Count) % listaGames.Count;
        for (var n = 0; n < listaGames.Count; n++)
            listaGames[n].Active = Markers[n].Active = n == i;
        InstallButton.Active = !string.IsNullOrEmpty(Link);
        ComingSoon.Active = !InstallButton.Active;
        UtilidadesLumo.PlayAllTweens(listaGames[i], forward: true, reset: true);
    }
}
