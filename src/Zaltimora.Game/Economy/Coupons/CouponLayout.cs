/*
 * Builds the coupon screen from two panels, one for entering a code and one for waiting, and
 * connects the field and the buttons to the screen object that controls them.
 */
namespace Zaltimora.Game.Economy;

/// <summary>The look of <see cref="GUICodigosPromocionales"/>.</summary>
public static class CouponLayout
{
    public static Widget Build()
    {
        var code = Fields.Input("codigos_campo", maxLength: 32);
        // Created empty because the screen needs this panel and the panel's buttons need the
        // screen; it is filled further down.
        var entry = new Column(16).KeepingPlace();
        var waiting = new Column(16, Alignment.Center)
            .Floating()
            .With(Icons.Spinner(), Text.Muted("codigos_espera").Centred());
        // Has no action yet, as the screen does not exist; WhenClicked adds it below.
        var redeem = Buttons.Main("codigos_canjear", null);
        var screen = new GUICodigosPromocionales
        {
            inCodigo = code,
            BtnCanjear = redeem,
            PanelCodigo = entry,
            PanelEspera = waiting,
        }.AsMenu();
        // Submitting the field does the same as the main button.
        code.Submitted += _ => screen.OnAceptar();
        code.Changed += _ => screen.MostrarSiHayCodigo();

        entry.With(
            new Row(24).With(
                Icons.Of("reward-coupon", 160).Bobbing(),
                new Column(12, Alignment.Center)
                    .Growing()
                    .With(Text.Paragraph("codigos_texto"), code, Text.Caption("codigos_pista"))
            ),
            Panels.Actions(Buttons.Back(screen.OnVolver), redeem.WhenClicked(screen.OnAceptar))
        );
        // Both panels share one parent widget, and the screen holds a reference to each.
        var panel = Panels.Plain(Panels.Heading("codigos_titulo"), new Widget().With(entry, waiting));
        return Screen.Of(screen, panel.Wide(680).Anchored(Anchor.Center));
    }
}
