namespace Zaltimora.Game.Career;

/// <summary>The marker that flies from a job's reward to the day's total.</summary>
public sealed class UIEfectosRecompensasCarrera : Picture
{
    const float Seconds = 0.45f;

    /// <summary>Flies a copy of an icon to another widget, and gives the time that it takes.</summary>
    public float SetupTweener(Picture origen, Node destino)
    {
        (Texture, Active) = (origen.Texture, true);
        LayOutNow();
        Position = destino.Position;
        var end = LocalPosition;
        Position = origen.Position;
        this.SlideTo(end, Seconds);
        return Seconds;
    }

    public void DesactivarEfectos() => Active = false;
}
