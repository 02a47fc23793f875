namespace Zaltimora.Game.Match;

/// <summary>A stadium with its camera, to stand behind a menu: pass it to a scene that goes without its backdrop.</summary>
public static class StadiumBackdrop
{
    /// <summary>Seen from a camera that circles the centre spot, at <paramref name="speed"/> degrees a second.</summary>
    public static Node Orbiting(TipoEstadio tipo = TipoEstadio.Automatico, float distance = 25, float speed = 2.5f)
    {
        var stadium = new Node("StadiumBackdrop").Having(new CargadorEstadioRetos { Tipo = tipo });
        return stadium.With(Camera().Having(Orbit(stadium, distance, speed)));
    }

    /// <summary>Circles a stadium's centre spot, looking a little up at the stands.</summary>
    public static CamaraAutoOrbit Orbit(Node stadium, float distance = 25, float speed = 2.5f) =>
        new()
        {
            Objetivo = stadium,
            Offset = new(0, 6, 0),
            Distancia = distance,
            Velocidad = speed,
            AlturaGrados = -3,
        };

    /// <summary>A camera that suits any stadium.</summary>
    public static Node Camera(float fieldOfView = 50) =>
        new Node("StadiumCamera").Having(
            new Camera
            {
                Clear = CameraClear.Sky,
                FieldOfView = fieldOfView,
                Near = 0.3f,
            }
        );

    /// <summary>Put it on a camera, and give it to the loader.</summary>
    public static PathAnimation FlyIn(float seconds, LoopMode mode = LoopMode.ONCE) =>
        new()
        {
            PositionPath = StadiumScenes.FlyInPath,
            LookAtPath = StadiumScenes.FlyInLookPath,
            Curve = new((-1, 1), (0, 0), (1, 1), (2, 0)),
            AnimDuration = seconds,
            AnimMode = mode,
        };
}
