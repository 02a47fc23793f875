namespace Zaltimora.Game.Competitions;

/// <summary>The club that the player meets next, league or cup; hidden when there is none.</summary>
public sealed class NextMatchBanner : Component
{
    public required Label lbTitulo { get; init; }
    public required Label RivalLabel { get; init; }
    public required UIEscudoConfigurable Crest { get; init; }

    public void Show(Liga? season)
    {
        var rival = season?.GetRivalActual();
        Node.Active = rival is not null;
        if (rival is null)
            return;
        lbTitulo.Text = I18N.GetString(season!.tocacopa ? "ligas_proximopartido_copa" : "ligas_proximopartido");
        RivalLabel.Text = rival.Club.nombreequipo;
        Crest.Configurar(rival.Club);
    }
}
