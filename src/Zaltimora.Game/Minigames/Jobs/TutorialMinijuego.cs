/*
 * Shows the how-to of a job beside a start and a back button. SetCabeceraActual fills the title
 * and icon from the current job of the player's career, while SetTutorial takes its picture and
 * text from the caller.
 */
namespace Zaltimora.Game.Minigames;

/// <summary>A job's how-to, from which the player starts it or leaves it for later.</summary>
public sealed class TutorialMinijuego : Component
{
    public required Label lbTitulo { get; init; }
    public required Picture spIconoTrabajo { get; init; }
    public required Label lbCosteEnergia { get; init; }
    public required Label lbTutorial { get; init; }
    public required Picture txTutorial { get; init; }
    public required Button btnEmpezar { get; init; }
    public required Button BackButton { get; init; }

    [BuildsNames(ContentKind.Text, "carrera_tipo_{entrenar|equipo|medios|vida}")]
    [BuildsNames(ContentKind.Picture, "ico-{entrenar|equipo|medios|vida}")]
    public void SetCabeceraActual()
    {
        // With no career or no current job nothing is written, and the header keeps what it held.
        if (DatosJugador.Jugador.carrera?.getTrabajoActual() is not { } job)
            return;
        // One word feeds both names: "vida" gives carrera_tipo_vida and ico-vida.
        var kind = Carrera.GetTipoString(job.tipo);
        (lbTitulo.Text, spIconoTrabajo.Sprite) = (I18N.Upper($"carrera_tipo_{kind}"), $"ico-{kind}");
    }

    public void SetTutorial(string picture, string textKey) =>
        (txTutorial.Sprite, lbTutorial.Text) = (picture, I18N.GetString(textKey));
}
