/*
 * Builds the scene for a fatal error: a centred panel of picture, message and retry button, whose
 * parts are handed to the UIFatalError that fills them in and handles the click.
 */
namespace Zaltimora.Game.Screens;

static class FatalErrorLayout
{
    public static Node Build()
    {
        var retry = Buttons.Main(null, null).WithGlyph("refresh");
        // The caption and the message get their words in OnStart of this component.
        var error = new UIFatalError
        {
            lbReintentar = retry.Caption,
            lbMensaje = Text.Heading(size: 24).Wrapped().Centred(),
            spImagen = new Picture("popup-offline").Tall(240),
            imagenMantenimiento = "popup-maintenance",
        };
        var panel = Panels.Plain(
            error.spImagen,
            error.lbMensaje.Spaced(bottom: 8),
            Panels.Centred(retry.WhenClicked(error.Reboot))
        );

        return Scene.Unattended(panel.Padded(40, 32).Wide(640).Anchored(Anchor.Center).Having(error));
    }
}
