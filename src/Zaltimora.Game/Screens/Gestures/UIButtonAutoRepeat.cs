namespace Zaltimora.Game.Screens;

/// <summary>Repeats while its widget is held down, in steps of 1 that grow by 5 every two seconds.</summary>
public sealed class UIButtonAutoRepeat : Component
{
    bool pressed;
    float startTime;
    float currentTime;
    int cantidad = 1;

    public required Action Send { get; init; }
    public float delayTime { get; init; } = 0.5f;
    public float repeatTime { get; init; } = 0.1f;

    /// <summary>The step of the latest repeat.</summary>
    public int getCantidad() => cantidad;

    protected override void OnCreate() => ((Widget)Node).Pressed += OnPress;

    protected override void OnDisable() => OnPress(false);

    protected override void OnUpdate()
    {
        if (!pressed || Time.Now < currentTime || Node is Button { Enabled: false })
            return;
        currentTime = Time.Now + repeatTime;
        cantidad = Math.Max(5 * (int)((currentTime - startTime) / 2), 1);
        Send();
    }

    void OnPress(bool down)
    {
        (pressed, cantidad) = (down, 1);
        startTime = currentTime = Time.Now + delayTime;
    }
}
