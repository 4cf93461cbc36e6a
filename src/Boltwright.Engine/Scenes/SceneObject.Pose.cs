namespace Boltwright.Engine;

public sealed partial class SceneObject
{
    private Matrix4x4 localToWorld;
    private bool isPoseKnown;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = Quaternion.Normalize(value);
            InvalidatePose();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Vector3.One;

    /// <summary>For row vectors, as <see cref="Vector3.Transform(Vector3, Matrix4x4)"/> takes it.</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (!isPoseKnown)
            {
                var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                local.Translation = LocalPosition;
                localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                isPoseKnown = true;
            }

            return localToWorld;
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent is null ? value : Parent.DirectionToLocal(value - Parent.Position);
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The scale in the world; exact unless a rotated object lies under an unevenly scaled one.</summary>
    public Vector3 Scale => Parent is null ? LocalScale : Parent.Scale * LocalScale;

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 Forward => Rotation.Apply(Vector3.UnitZ);

    /// <summary>Turns the object by Euler angles about its own axes.</summary>
    public void Rotate(float x, float y, float z) => LocalRotation *= Rotations.Euler(x, y, z);

    /// <summary>Turns the object by Euler angles about the world's axes.</summary>
    public void RotateInWorld(float x, float y, float z) => Rotation = Rotations.Euler(x, y, z) * Rotation;

    /// <summary>A world offset in the object's own frame and units.</summary>
    public Vector3 DirectionToLocal(Vector3 offset) =>
        Quaternion.Conjugate(LocalRotation).Apply(Parent?.DirectionToLocal(offset) ?? offset) / LocalScale;

    private void InvalidatePose()
    {
        // A child's pose is only ever worked out after its parent's, so below a stale object everything is stale already.
        if (!isPoseKnown)
            return;

        isPoseKnown = false;
        foreach (var child in children)
            child.InvalidatePose();
    }
}
