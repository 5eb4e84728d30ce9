namespace Zuvo.Engine;

// Space is x right, y up, z into the screen.
public partial class Node
{
    private Vector3 position;
    private Quaternion rotation = Quaternion.Identity;
    private Vector3 scale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private bool worldMatrixKnown;

    /// <summary>Relative to the parent, as are <see cref="Rotation"/> and <see cref="Scale"/>.</summary>
    public Vector3 Position
    {
        get => position;
        set
        {
            position = value;
            Moved();
        }
    }

    public Quaternion Rotation
    {
        get => rotation;
        set
        {
            rotation = value;
            Moved();
        }
    }

    public Vector3 Scale
    {
        get => scale;
        set
        {
            scale = value;
            Moved();
        }
    }

    /// <summary>Opacity from 0 to 1, which also fades everything below.</summary>
    public float Alpha { get; set; } = 1;

    public float WorldAlpha => Alpha * (Parent?.WorldAlpha ?? 1);

    /// <summary><see cref="Rotation"/> in degrees, applied about z, then x, then y. Read back as 0 to 360.</summary>
    public Vector3 EulerAngles
    {
        get => Maths.ToEuler(rotation);
        set => Rotation = Maths.Euler(value);
    }

    /// <summary>The turn in the screen's plane, in degrees anticlockwise.</summary>
    public float Angle
    {
        get => EulerAngles.Z;
        set => EulerAngles = new Vector3(0, 0, value);
    }

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (!worldMatrixKnown)
            {
                worldMatrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
                worldMatrix.Translation = position;
                if (Parent is not null)
                    worldMatrix *= Parent.WorldMatrix;
                worldMatrixKnown = true;
            }

            return worldMatrix;
        }
    }

    public Vector3 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Position = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion WorldRotation
    {
        get => Parent is null ? rotation : Parent.WorldRotation * rotation;
        set => Rotation = Parent is null ? value : Quaternion.Inverse(Parent.WorldRotation) * value;
    }

    public Vector3 WorldEulerAngles
    {
        get => Maths.ToEuler(WorldRotation);
        set => WorldRotation = Maths.Euler(value);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, WorldRotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, WorldRotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, WorldRotation);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns by Euler angles about the node's own axes.</summary>
    public void Rotate(Vector3 degrees) => Rotation = Quaternion.Normalize(rotation * Maths.Euler(degrees));

    public void LookAt(Vector3 worldPoint) => WorldRotation = Maths.LookRotation(worldPoint - WorldPosition);

    private void SetWorldPose(Matrix4x4 pose)
    {
        if (Parent is not null && Matrix4x4.Invert(Parent.WorldMatrix, out var inverse))
            pose *= inverse;
        position = pose.Translation;
        if (Matrix4x4.Decompose(pose, out var newScale, out var newRotation, out _))
            (scale, rotation) = (newScale, newRotation);
    }

    private void Moved()
    {
        // A known matrix implies a known parent's, so below an unknown one there is nothing to forget.
        if (!worldMatrixKnown)
            return;
        worldMatrixKnown = false;
        foreach (var child in children)
            child.Moved();
    }
}
