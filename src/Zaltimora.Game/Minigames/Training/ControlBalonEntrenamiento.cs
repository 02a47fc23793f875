namespace Zaltimora.Game.Minigames;

/// <summary>A ball that only rises and falls.</summary>
public sealed class ControlBalonEntrenamiento : Component
{
    /// <summary>Its height at rest, and over a bone that touches it.</summary>
    public const float AlturaMinima = 0.101f;
    const float MaxVelocidad = 50;
    const float DampingRotacion = 0.5f;

    float velocidad,
        gravedad,
        deltay;
    Vector3 vrot;
    bool contactoSuelo = true;

    /// <summary>The first time that it meets the ground after a touch.</summary>
    public event Action? Landed;

    /// <summary>In force from the next touch.</summary>
    public float Gravedad { get; set; } = -10;
    public float Restitucion { get; init; } = 0.8f;
    public float VelocidadAngularMax { get; init; } = 90;

    public bool EnSuelo => contactoSuelo && deltay == 0;

    /// <param name="lift">How far above the bone the touch meets the ball's centre: a head meets it higher than a foot.</param>
    /// <summary>Its height after so many seconds of flight; on the ground, where it lies.</summary>
    public float HeightIn(float seconds) =>
        contactoSuelo
            ? Node.LocalPosition.Y
            : Node.LocalPosition.Y + velocidad * seconds + gravedad * seconds * seconds / 2;

    /// <summary>Its speed upwards after so many seconds of flight.</summary>
    public float SpeedIn(float seconds) => contactoSuelo ? 0 : velocidad + gravedad * seconds;

    public void Tocar(float Impulso, Node? bone, float lift = AlturaMinima)
    {
        if (bone is null)
            Log.Info("No bone !");
        else
            Node.Position = Node.Position with { Y = bone.Position.Y + lift };
        // A ball still bouncing keeps its landing, so that no second landing is told of.
        if (EnSuelo)
            contactoSuelo = false;
        gravedad = Gravedad;
        velocidad = (velocidad < 0 ? -velocidad * Restitucion : velocidad) + Impulso;
        vrot =
            new Vector3(Rng.Range(-1f, 1), Rng.Range(-1f, 1), Rng.Range(-1f, 1)).Unit()
            * MathF.Cbrt(Rng.Value)
            * VelocidadAngularMax;
    }

    protected override void OnFixedStep()
    {
        var place = Node.LocalPosition;
        velocidad = Math.Clamp(velocidad + gravedad * Time.Delta, -MaxVelocidad, MaxVelocidad);
        vrot *= EnSuelo ? 0 : 1 - DampingRotacion * Time.Delta;
        Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * Maths.Euler(vrot * Time.Delta));
        var height = place.Y + velocidad * Time.Delta;
        if (height < AlturaMinima && velocidad < 0)
        {
            (velocidad, height) = (-velocidad * Restitucion, AlturaMinima);
            if (!contactoSuelo)
                Landed?.Invoke();
            contactoSuelo = true;
        }

        (deltay, Node.LocalPosition) = (MathF.Abs(height - place.Y), place with { Y = height });
    }
}
