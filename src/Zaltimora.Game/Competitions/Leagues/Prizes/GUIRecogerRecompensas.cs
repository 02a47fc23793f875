namespace Zaltimora.Game.Competitions;

/// <summary>The window that shows what a finished league or cup has earned, before it is collected.</summary>
public sealed class GUIRecogerRecompensas : Component
{
    const int LastGoodPlace = 6;

    public required Label lbTitulo { get; init; }
    public required Label lbPosicion { get; init; }
    public required Label lbMensajeResultado { get; init; }
    public required Widget Laurel { get; init; }
    public required WidgetsRecompensasEspecialCopa elementosCopa { get; init; }
    public required PrizeAmounts tablaElementos { get; init; }

    public void Asignar(PremioLiga? premioGanado, int posicion, bool copa)
    {
        var message =
            premioGanado is null ? "ligas_premiomalo"
            : copa ? (posicion == 1 ? "ligas_copa_campeon" : "ligas_copa_subcampeon")
            : posicion > LastGoodPlace ? "ligas_premiomalo"
            : "ligas_premiobueno";
        lbMensajeResultado.Text = I18N.Format(message, posicion);
        lbTitulo.Text = I18N.Upper(copa ? "ligas_fincopa" : "ligas_finliga");
        lbPosicion.Text = copa ? "" : $"{posicion}";
        (Laurel.Active, elementosCopa.goEspecialesCopa.Active) = (!copa, copa);
        if (copa)
            elementosCopa.trofeo.Material.Texture =
                posicion == 1 ? elementosCopa.texturaCampeon : elementosCopa.texturaSubcampeon;
        tablaElementos.Show(premioGanado ?? new());
    }

    /// <summary>Hides the cup's pieces while the prize is collected.</summary>
    public void Ocultar() => elementosCopa.goEspecialesCopa.Active = false;
}

/// <summary>The cup that a finalist sees turning: gold for the winner, silver for the runner-up.</summary>
public sealed record WidgetsRecompensasEspecialCopa(Widget goEspecialesCopa, MeshView trofeo)
{
    public Texture texturaCampeon { get; init; } = CupDisplay.Champion;
    public Texture texturaSubcampeon { get; init; } = CupDisplay.RunnerUp;
}

/// <summary>The four amounts of a prize, each a label in a block of its own that hides when there is nothing to show.</summary>
public sealed record PrizeAmounts(Label lbDinero, Label lbFama, Label lbEscudos, Label lbPuntosHabilidad)
{
    public IEnumerable<Widget> Blocks =>
        new[] { lbDinero, lbFama, lbEscudos, lbPuntosHabilidad }.Select(label => (Widget)label.Parent!);

    public void Show(PremioLiga prize)
    {
        Show(lbDinero, prize.creditos);
        Show(lbFama, prize.fama);
        Show(lbEscudos, prize.escudos);
        Show(lbPuntosHabilidad, prize.puntoshabilidad);
    }

    static void Show(Label label, int amount) =>
        (label.Text, label.Parent!.Active) = ($"+{I18N.Number(amount)}", amount != 0);
}
