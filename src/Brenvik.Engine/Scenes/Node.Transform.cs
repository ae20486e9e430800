namespace Brenvik.Engine.Scenes;

// Metres; y up, +z forward, +x right. Matrices multiply row vectors, as System.Numerics does.
public partial class Node
{
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private bool isTransformStale = true;
    private int transformVersion;

    /// <summary>Raised when the world placement changes, once until it is next read. Handlers may only take note.</summary>
    internal event Action? Moved;

    /// <summary>Raised when <see cref="Layer"/> changes. Handlers may only take note.</summary>
    internal event Action? Relayered;

    public Vector3 LocalPosition { get; set => Change(ref field, value); }

    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    /// <summary>Pitch, yaw and roll in degrees; each reads from -180 to 180.</summary>
    public Vector3 LocalEuler
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get
        {
            RefreshTransform();
            return worldMatrix.Translation;
        }
        set => LocalPosition = (Parent?.ToLocal(value) ?? value) - Origin;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshTransform();
            return worldRotation;
        }
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <inheritdoc cref="LocalEuler"/>
    public Vector3 Euler
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>Exact unless a rotated node lies under an unevenly scaled one.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Forward => Rotation * Vector3.UnitZ;

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up => Rotation * Vector3.UnitY;

    public Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshTransform();
            return worldMatrix;
        }
    }

    /// <summary>Changes whenever the world placement may have, so that caches can tell when to follow.</summary>
    public int TransformVersion
    {
        get
        {
            RefreshTransform();
            return transformVersion;
        }
    }

    /// <summary>The point of the parent's space from which <see cref="LocalPosition"/> is measured: a widget's anchor.</summary>
    protected Vector3 Origin { get; set => Change(ref field, value); }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A node scaled to nothing has no local space; every point is then its origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void LookAt(Vector3 target) => Rotation = Quaternion.LookRotation(target - Position);

    private void Change<T>(ref T part, T value) where T : struct, IEquatable<T>
    {
        if (part.Equals(value))
            return;

        part = value;
        InvalidateTransform();
    }

    private void PlaceInWorld(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        var outer = Parent?.WorldScale ?? Vector3.One;
        if (outer.X * outer.Y * outer.Z != 0)
            LocalScale = scale / outer;
    }

    private void InvalidateTransform()
    {
        // A stale node's descendants are all stale already.
        if (isTransformStale)
            return;

        isTransformStale = true;
        Moved?.Invoke();
        foreach (var child in children)
            child.InvalidateTransform();
    }

    // Small enough to be inlined wherever a placement is read, which is far more often than it changes.
    private void RefreshTransform()
    {
        if (isTransformStale)
            Recompose();
    }

    private void Recompose()
    {
        worldMatrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        worldMatrix.Translation = Origin + LocalPosition;
        worldRotation = LocalRotation;
        if (Parent is not null)
        {
            worldMatrix *= Parent.WorldMatrix;
            worldRotation = Parent.worldRotation * LocalRotation;
        }

        isTransformStale = false;
        transformVersion++;
    }
}
