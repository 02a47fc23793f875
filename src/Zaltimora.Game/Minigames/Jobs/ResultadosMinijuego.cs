namespace Zaltimora.Game.Minigames;

/// <summary>What a visit to a job has come to: its points, its reward, and the player's record among his friends'.</summary>
public sealed partial class ResultadosMinijuego : Component
{
    const float FirstDelay = 0.2f;
    const float Step = 0.25f;

    public required Label lbTitulo { get; init; }
    public required Picture spIconoTrabajo { get; init; }
    public required Label lbCosteEnergia { get; init; }
    public required UIBloqueRecompensas blRecompensas { get; init; }

    /// <summary>Stands in for a reward that has not been earned yet.</summary>
    public required Widget NoRewards { get; init; }
    public required IReadOnlyList<EstadisticasResultadosMinijuego> Estadisticas { get; init; }
    public required EstadisticasResultadosMinijuego EstadisticasTotales { get; init; }
    public required Button btnJugar { get; init; }
    public required Button FinishButton { get; init; }

    public static string ToPuntos(int valor) => I18N.Format("minijuego_equipo_formato_puntos", I18N.Number(valor));

    public void SetHeader(string title, string? icon) => (lbTitulo.Text, spIconoTrabajo.Sprite) = (title, icon);

    /// <summary>Brings the lines in one after another, and then their total.</summary>
    public void ShowLines(IReadOnlyList<ResultLine> lines, int total, int? totalCount)
    {
        foreach (var (index, row) in Estadisticas.Index())
        {
            row.go.Active = index < lines.Count;
            if (row.go.Active)
                Fill(row, lines[index], index);
        }

        Fill(EstadisticasTotales, new("icon-star", I18N.GetString("minijuego_total"), total, totalCount), lines.Count);
    }

    public void ShowRecompensas(RecompensaTrabajo? recompensa)
    {
        blRecompensas.Configurar(recompensa, forceHide: true, animDelay: 1.25f, Step);
        NoRewards.Active = recompensa is null;
    }

    static void Fill(EstadisticasResultadosMinijuego row, ResultLine line, int turn)
    {
        (row.spIcono.Sprite, row.lbTitulo.Text, row.lbValor.Text) = (line.Icon, line.Title, ToPuntos(line.Points));
        row.lbCantidad.Text = line.Count is { } count ? $"×{I18N.Number(count)}" : "";
        FadeInWidget(row.go, FirstDelay + Step * turn);
    }

    static void FadeInWidget(Widget widget, float delay)
    {
        var fade = widget.Get<AlphaTween>() ?? widget.Attach(new AlphaTween(0, 1) { Group = -1, Duration = Step });
        (widget.Alpha, fade.Delay) = (0, delay);
        fade.Restart();
    }
}

/// <summary>One way of scoring: the points that it brought, and how often.</summary>
public sealed record ResultLine(string Icon, string Title, int Points, int? Count);

/// <summary>The widgets of a line of the results.</summary>
public sealed record EstadisticasResultadosMinijuego(
    Widget go,
    Picture spIcono,
    Label lbTitulo,
    Label lbCantidad,
    Label lbValor
);
