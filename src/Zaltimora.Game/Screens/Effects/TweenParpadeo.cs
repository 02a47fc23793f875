namespace Zaltimora.Game.Screens;

/// <summary>Blinks: each wave rises to the end value and back, and then rests as long at the start value.</summary>
public sealed class TweenParpadeo : AlphaTween
{
    public float repeticiones { get; set; } = 3;

    public static TweenParpadeo Begin(Widget go, float duration, float alpha, float repeticiones)
    {
        var blink = go.Begin<TweenParpadeo, float>(duration, go.Alpha, alpha);
        blink.repeticiones = repeticiones;
        return blink;
    }

    protected override void Apply(float eased) => base.Apply(MathF.Sin(eased * MathF.Tau * repeticiones));
}
