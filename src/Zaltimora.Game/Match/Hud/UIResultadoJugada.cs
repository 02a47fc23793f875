namespace Zaltimora.Game.Match;

/// <summary>Counts the player's points for an action play against the rival's, first without the bonuses and then with.</summary>
public sealed class UIResultadoJugada : Component
{
    public required Label labelJugador { get; init; }

    public required Label labelOponente { get; init; }

    public required Picture iconoJugador { get; init; }

    public required Picture iconoOponente { get; init; }

    public required Colour Counting { get; init; }

    public required Colour Won { get; init; }

    public required Colour Lost { get; init; }

    public float tiempoEspera { get; init; } = 1;

    /// <summary>A duel's points, of which a timed-out one counts none.</summary>
    public void Mostrar(Jugada jugada, Duel duel) =>
        Mostrar(jugada, duel.TimedOut ? 0 : duel.Base, duel.TimedOut ? 0 : duel.Total, duel.Rival, duel.IsWon);

    /// <summary>Counts up from the points before the bonus to those after it, against the rival's.</summary>
    /// <param name="won">Colours the second count.</param>
    public void Mostrar(Jugada jugada, int puntosJugadorBase, int puntosJugadorBonus, int puntosOponente, bool won)
    {
        iconoJugador.Sprite = PlaySkills.IconName(jugada.habilidades);
        iconoOponente.Sprite = PlaySkills.IconName(PlaySkills.Opposing(jugada.habilidades));
        Node.Active = true;
        RestartRoutine(
            MostrarJugada(puntosJugadorBase, puntosJugadorBonus, puntosOponente, won),
            nameof(MostrarJugada)
        );
    }

    Routine MostrarJugada(int puntosJugadorBase, int puntosJugadorBonus, int puntosOponente, bool won)
    {
        (labelJugador.Text, labelOponente.Text, labelJugador.Colour) = (
            $"{puntosJugadorBase}",
            $"{puntosOponente}",
            Counting
        );
        yield return Wait.Seconds(
            UtilidadesLumo.PlayAllTweensNoRec(Node, forward: true, reset: true) + tiempoEspera / 2
        );

        (labelJugador.Text, labelJugador.Colour) = ($"{puntosJugadorBonus}", won ? Won : Lost);
        if (puntosJugadorBonus > puntosJugadorBase)
            labelJugador.Punch(0.5f, tiempoEspera / 2);
        yield return Wait.Seconds(tiempoEspera / 2);

        yield return Wait.Seconds(UtilidadesLumo.PlayAllTweensNoRec(Node, forward: false, reset: true));
        Node.Active = false;
    }

    protected override void OnDisable() => Node.Active = false;
}
