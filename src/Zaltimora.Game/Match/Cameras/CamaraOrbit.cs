/*
 * Keeps a camera on an orbit round Objetivo plus Offset. Drivers write the public set points;
 * OnUpdate limits them, lets the private eased values follow, and builds rotation and position
 * from those. If something on the mask lies between target and camera, the camera moves to the hit
 * and the distance is shortened with it.
 */
namespace Zaltimora.Game.Match;

/// <summary>A camera that the player steers round a target: its drivers write the set points, and it eases after them.</summary>
public sealed class CamaraOrbit : Component
{
    const float SmoothingSeconds = 0.075f;

    Eased _distancia,
        _altura,
        _rotacion,
        _panx,
        _pany;

    public Node? Objetivo { get; set; }
    public Vector3 Offset { get; set; }
    public float Distancia { get; set; } = 1;
    public float DistanciaMinima { get; set; } = 1;
    public float DistanciaMaxima { get; set; } = 100;
    public float AlturaGrados { get; set; } = 15;
    public float AlturaMinima { get; set; } = 15;
    public float AlturaMaxima { get; set; } = 65;
    public float RotacionGrados { get; set; }
    public float RotacionMinima { get; set; }
    public float RotacionMaxima { get; set; } = 360;
    public float PanX { get; set; }
    public float PanXMinimo { get; set; } = -2;
    public float PanXMaximo { get; set; } = 2;
    public float PanY { get; set; }
    public float PanYMinimo { get; set; } = -2;
    public float PanYMaximo { get; set; } = 2;

    /// <summary>Whether it comes in front of whatever on <see cref="MascaraColision"/> hides the target.</summary>
    public bool ActivarColision { get; set; } = true;
    public LayerMask MascaraColision { get; set; }

    /// <summary>
    /// Starts the eased values on their set points; from 0 the camera would glide in during the
    /// first frames.
    /// </summary>
    protected override void OnStart() =>
        (_distancia.Value, _altura.Value, _rotacion.Value, _panx.Value, _pany.Value) = (
            Distancia,
            AlturaGrados,
            RotacionGrados,
            PanX,
            PanY
        );

    protected override void OnUpdate()
    {
        if (Objetivo.OrNull() is not { } target)
            return;
        // The limited value is written back, so a driver that pushed to 130 continues from 100 and
        // its next step inward shows at once.
        _distancia.Follow(Distancia = Math.Clamp(Distancia, DistanciaMinima, DistanciaMaxima));
        _altura.Turn(AlturaGrados = Math.Clamp(AlturaGrados, AlturaMinima, AlturaMaxima));
        _rotacion.Turn(RotacionGrados = Math.Clamp(RotacionGrados, RotacionMinima, RotacionMaxima));
        _panx.Follow(PanX = Math.Clamp(PanX, PanXMinimo, PanXMaximo));
        _pany.Follow(PanY = Math.Clamp(PanY, PanYMinimo, PanYMaximo));

        var centre = target.Position + Offset;
        Node.Rotation = Maths.Euler(_altura.Value, _rotacion.Value, 0);
        Node.Position = centre + Node.Rotation.Apply(new(_panx.Value, _pany.Value, -_distancia.Value));
        // Both the eased distance and the set point take the hit's distance: with 10 wanted and a
        // wall at 4, the camera stays at 4 after the wall has gone, until a driver raises
        // Distancia.
        if (
            ActivarColision
            && new Ray(centre, Node.Position - centre).Cast(_distancia.Value, MascaraColision) is { } hit
        )
            (Node.Position, _distancia.Value, Distancia) = (hit.Point, hit.Distance, hit.Distance);
    }

    struct Eased
    {
        public float Value;
        float velocity;

        public void Follow(float goal) => Value = Maths.Damp(Value, goal, ref velocity, SmoothingSeconds, Time.Delta);

        /// <summary>
        /// Goes the short way round: from 350 to 10 the goal is 350 + 20 = 370, not a turn back
        /// through 340.
        /// </summary>
        public void Turn(float degrees) => Follow(Value + Maths.DeltaAngle(Value, degrees));
    }
}
