/*
 * Makes short-lived texts over an existing label. The presets choose the times and the colour and
 * pass them to Drift, which has CrearLabel place the text and then adds a move and a fade that run
 * together. CrearLabel alone gives a text that stays put until Terminar is called or it is
 * disabled.
 */
namespace Zaltimora.Game.Screens;

/// <summary>A text that leaves a label, drifts up or down by the sign of its offset, and fades.</summary>
public sealed class UIEffect : Component
{
    const float FontSize = 32;

    public static UIEffect PresetAnimacionBajando(Label origen, string texto, float offset, bool autodestruir = true) =>
        Drift(origen, null, texto, offset, autodestruir, 0.4f, 1, Palette.Bad);

    public static UIEffect PresetAnimacionSubiendo(
        Label origen,
        string texto,
        float offset,
        bool autodestruir = true,
        Colour? txColor = null
    ) => Drift(origen, null, texto, offset, autodestruir, 0.4f, 1, txColor ?? Palette.Sky);

    public static UIEffect PresetAnimacionConfigurable(
        Label lbReferencia,
        Widget? parent,
        string texto,
        float offset,
        bool autodestruir,
        float duracion,
        Colour? txColor
    ) =>
        Drift(
            lbReferencia,
            parent,
            texto,
            offset,
            autodestruir,
            duracion * 0.8f,
            duracion,
            txColor ?? lbReferencia.Colour
        );

    /// <summary>Puts a text, still, over the reference label's own.</summary>
    public static UIEffect CrearLabel(Label referencia, string texto, Widget? parent = null)
    {
        // With no parent given, the text becomes a sibling of the label, which must then have a
        // Widget as its parent.
        parent ??= (Widget)referencia.Parent!;
        // The layout has to come first, since the size and the printed width are read just below.
        referencia.LayOutNow();
        var lean = referencia.TextAlign switch
        {
            Alignment.Start => -1,
            Alignment.End => 1,
            _ => 0,
        };
        // Finds the middle of the printed text, not of the label: a start-aligned text 80 wide in
        // a label 200 wide lies (200 - 80) / 2 = 60 left of centre. A text wider than its label
        // gives 0.
        var place = parent.ToLocal(
            referencia.ToWorld(new(lean * MathF.Max(referencia.Size.X - referencia.PrintedWidth, 0) / 2, 0, 0))
        );

        var label = UtilidadesLumo.CrearLabel(parent, texto, referencia.Font, MathF.Max(FontSize, referencia.FontSize));
        label.Depth = referencia.Depth + 1;
        label
            .Named("Effect")
            .Centred()
            .Shadowed()
            .Wide(label.PrintedWidth + FontSize)
            .Floating(Anchor.Center)
            .At(place.X, place.Y);
        return label.Attach(new UIEffect());
    }

    public void Terminar() => Node.DestroyLater();

    // One that is hidden half way would otherwise come back with its panel.
    protected override void OnDisable() => Terminar();

    static UIEffect Drift(
        Label reference,
        Widget? parent,
        string text,
        float offset,
        bool autodestruir,
        float moveSeconds,
        float fadeSeconds,
        Colour colour
    )
    {
        var effect = CrearLabel(reference, text, parent);
        var label = ((Widget)effect.Node).Tinted(colour);
        var start = label.LocalPosition;
        // The fade outlasts the move, 1 second against 0.4 in the fixed presets, so the end of the
        // fade ends the effect. Without autodestruir the label stays on at alpha 0.
        label.Having(
            new PositionTween(start, start + Vector3.UnitY * offset)
            {
                Duration = moveSeconds,
                Easing = Ease.Out,
                Group = -1,
            },
            new AlphaTween(1, 0)
            {
                Duration = fadeSeconds,
                Group = -1,
                Finished = autodestruir ? effect.Terminar : null,
            }
        );
        return effect;
    }
}
