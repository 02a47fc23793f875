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

    public void Mostrar(Jugada jugada, Duel duel)
    {
        iconoJugador.Sprite = PlaySkills.IconName(jugada.habilidades);
        iconoOponente.Sprite = PlaySkills.IconName(PlaySkills.Opposing(jugada.habilidades));
        Node.Active = true;
        RestartRoutine(MostrarJugada(duel.TimedOut ? duel with { Base = 0, Total = 0 } : duel), nameof(MostrarJugada));
    }

    Routine MostrarJugada(Duel duel)
    {
        (labelJugador.Text, labelOponente.Text, labelJugador.Colour) = ($"{duel.Base}", $"{duel.Rival}", Counting);
        yield return Wait.Seconds(
            UtilidadesLumo.PlayAllTweensNoRec(Node, forward: true, reset: true) + tiempoEspera / 2
        );

        (labelJugador.Text, labelJugador.Colour) = ($"{duel.Total}", duel.IsWon ? Won : Lost);
        if (duel.Total > duel.Base)
            labelJugador.Punch(0.5f, tiempoEspera / 2);
        yield return Wait.Seconds(tiempoEspera / 2);

        yield return Wait.Seconds(UtilidadesLumo.PlayAllTweensNoRec(Node, forward: false, reset: true));
        Node.Active = false;
    }

    protected override void OnDisable() => Node.Active = false;
}
