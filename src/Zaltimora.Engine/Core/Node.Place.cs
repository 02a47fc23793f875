namespace Zaltimora.Engine;

// Space is left-handed: x right, y up, z forward. Matrices take row vectors, as System.Numerics has them.
public partial class Node
{
    Vector3 localPosition;
    Vector3 restPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 worldMatrix;
    bool placeIsStale = true;

    /// <summary>The position in the parent's space. For a widget: its offset from where the layout puts it.</summary>
    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            InvalidatePlace();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            InvalidatePlace();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            InvalidatePlace();
        }
    }

    /// <summary>The local rotation in degrees, applied about z, then x, then y.</summary>
    public Vector3 LocalEuler
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Maths.Euler(value);
    }

    /// <summary>The position in the world.</summary>
    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - restPosition;
    }

    /// <summary>The rotation in the world.</summary>
    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Maths.Euler(value);
    }

    public Vector3 Forward => Rotation.Apply(Vector3.UnitZ);

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
            matrix.Translation = restPosition + localPosition;
            return matrix;
        }
    }

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (placeIsStale)
                worldMatrix = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
            placeIsStale = false;
            return worldMatrix;
        }
    }

    /// <summary>Where a layout has put the node; <see cref="LocalPosition"/> counts from here.</summary>
    private protected Vector3 RestPosition
    {
        get => restPosition;
        set
        {
            if (value == restPosition)
                return;
            restPosition = value;
            InvalidatePlace();
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns the node so that its +z points at a place in the world.</summary>
    public void LookAt(Vector3 target) => Rotation = Maths.LookRotation(target - Position);

    /// <summary>Turns the node about one of its own axes.</summary>
    public void Turn(Vector3 localAxis, float degrees) =>
        LocalRotation = Quaternion.Normalize(localRotation * Maths.AboutAxis(localAxis, degrees));

    /// <summary>Puts the node on its parent's origin, unturned and at full scale.</summary>
    public void ResetPlace() =>
        (LocalPosition, LocalRotation, LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    void InvalidatePlace()
    {
        if (placeIsStale)
            return;
        placeIsStale = true;
        foreach (var child in children)
            child.InvalidatePlace();
    }
}
