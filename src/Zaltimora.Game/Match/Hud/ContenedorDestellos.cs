namespace Zaltimora.Game.Match;

/// <summary>The bursts of light over a chosen option, one in the colour of each skill.</summary>
public sealed class ContenedorDestellos : Component
{
    /// <summary>A flash for each of <see cref="PlaySkills"/>, with a scale and a rotation tween.</summary>
    public required IReadOnlyList<Widget> Flashes { get; init; }

    public float ScaleFrom { get; init; } = 0.5f;

    public float ScaleTo { get; init; } = 1.6f;

    public float ScaleJitter { get; init; } = 0.4f;

    public float RotationFrom { get; init; } = 30;

    public float RotationTo { get; init; } = 70;

    public float RotationJitter { get; init; } = 60;

    public float Duration { get; init; } = 0.2f;

    public float DurationJitter { get; init; } = 0.1f;

    /// <summary>Flashes the skills of a play; without one, attack alone.</summary>
    public void Activar(Jugada? jugada)
    {
        Desactivar();
        for (var skill = 0; skill < Flashes.Count; skill++)
            if (jugada is null ? skill == 0 : PlaySkills.Uses(jugada, skill))
                ActivarDestello(Flashes[skill]);
    }

    public void Desactivar()
    {
        foreach (var flash in Flashes)
            flash.Active = false;
    }

    static float GetJittered(float value, float jitter) => Rng.Range(value - jitter / 2, value + jitter / 2);

    void ActivarDestello(Widget flash)
    {
        flash.Active = true;
        if (flash.Get<RotationTween>() is { } turn)
            (turn.From, turn.To) = (Angle(RotationFrom), Angle(RotationTo));
        if (flash.Get<ScaleTween>() is { } swell)
        {
            (swell.From, swell.To) = (new(GetJittered(ScaleFrom, ScaleJitter)), new(GetJittered(ScaleTo, ScaleJitter)));
            swell.Finished = () => flash.Active = false;
        }

        var seconds = GetJittered(Duration, DurationJitter);
        foreach (var tween in flash.GetAll<Tween>())
        {
            tween.Duration = seconds;
            tween.Restart();
        }

        Vector3 Angle(float degrees) => new(0, 0, MathF.Abs(GetJittered(degrees, RotationJitter)));
    }
}
