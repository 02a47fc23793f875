/*
 * Drives the unread count over the mail button, either set at once or announced with animation.
 * AjustarSinAnimar puts everything into its resting state, and StartEfectoMensajesNuevos starts
 * from that state with the old count before running Announce, which ends in AjustarSinAnimar with
 * the new one. Since that call stops the routines first, a later call with either method cuts off
 * an announcement still under way.
 */
namespace Zaltimora.Game.Economy;

/// <summary>The home screen's mail button: a bubble with the unread count, and a blink when that grows.</summary>
public sealed class EfectosMailPrincipal : Component
{
    const int Blinks = 2;

    public required AlphaTween anBoton { get; init; }
    public required Tween anBurbuja { get; init; }

    /// <summary>Swells the number and lets it shrink again, for as long as it runs.</summary>
    public required Tween LabelTween { get; init; }
    public required Label goLabelBurbuja { get; init; }

    public void AjustarSinAnimar(int count)
    {
        PararParpadeo();
        goLabelBurbuja.Text = $"{count}";
        anBurbuja.Node.Active = count != 0;
        // The bubble's tween may have been stopped part of the way up from zero, so full size is
        // set by hand.
        anBurbuja.Node.LocalScale = Vector3.One;
    }

    public void StartEfectoMensajes(int count) => StartEfectoMensajesNuevos(0, count);

    public void StartEfectoMensajesNuevos(int prevcount, int newcount)
    {
        AjustarSinAnimar(prevcount);
        StartRoutine(Announce(newcount));
    }

    public void PararParpadeo()
    {
        StopAllRoutines();
        anBurbuja.Enabled = false;
        Rest(anBoton);
        Rest(LabelTween);
    }

    static void Rest(Tween tween)
    {
        tween.Restart();
        tween.Enabled = false;
    }

    Routine Announce(int count)
    {
        anBoton.Restart();
        // A blink is one ping-pong pass there and one back, so two blinks last the delay plus four
        // durations.
        yield return Wait.Seconds(anBoton.Delay + Blinks * 2 * anBoton.Duration);
        Rest(anBoton);

        if (anBurbuja.Node.Active)
        {
            // The new number is written when the old one is at its largest, and the second wait
            // lets it shrink again.
            LabelTween.Restart();
            yield return Wait.Seconds(LabelTween.Duration);
        }
        else
        {
            anBurbuja.Node.Active = true;
            anBurbuja.Restart();
        }

        goLabelBurbuja.Text = $"{count}";
        yield return Wait.Seconds(LabelTween.Duration);
        AjustarSinAnimar(count);
    }
}
