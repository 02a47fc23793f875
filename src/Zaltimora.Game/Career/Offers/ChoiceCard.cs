namespace Zaltimora.Game.Career;

/// <summary>One of several cards to choose from. The chosen one is framed, and the others then fade.</summary>
public abstract class ChoiceCard : Component
{
    const int FrameGroup = 0;
    const int FadeGroup = 1;

    /// <summary>Makes the button that carries this card.</summary>
    public Button Around(Widget content)
    {
        var frame = new Widget { Alpha = 0 }
            .Floating()
            .On(new(Palette.Go.WithAlpha(0.08f), 12) { Border = Palette.Go, BorderWidth = 3 })
            .With(Icons.Of("icon-done", 30).Floating(Anchor.TopLeft, 6, 6))
            .FadingIn(FrameGroup);
        var fade = new AlphaTween(0.68f)
        {
            Enabled = false,
            Group = FadeGroup,
            Duration = Transitions.Seconds,
        };
        return new Button(new(Surfaces.Card, Palette.Text))
            .With(content.Having(fade), frame)
            .Having(this)
            .WhenClicked(OnClick);
    }

    public void Activar() => SetActivo(true, invert_fader: false);

    public void Desactivar() => SetActivo(false, invert_fader: false);

    /// <summary>Neither chosen nor passed over.</summary>
    public void Reset() => SetActivo(false, invert_fader: true);

    protected abstract void OnClick();

    protected override void OnStart() => Reset();

    void SetActivo(bool activo, bool invert_fader)
    {
        UtilidadesLumo.PlayAllTweens(Node, activo, reset: false, FrameGroup);
        UtilidadesLumo.PlayAllTweens(Node, activo != invert_fader, reset: false, FadeGroup);
    }
}
