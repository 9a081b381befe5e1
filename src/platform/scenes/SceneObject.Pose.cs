/*
 * Keeps the local pose as the source of truth and derives the world pose from it on demand. A
 * change marks the object and everything below it stale; the next read settles the parents first
 * and then caches matrix and rotation. World setters convert their value into the parent's space
 * and store it as a local one.
 */
namespace Hexbury.Platform.Scenes;

public sealed partial class SceneObject
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    /// <summary>
    /// This and the rotation below are valid only while stale is false, so read them through
    /// Settled.
    /// </summary>
    Matrix4x4 matrix;
    Quaternion rotation;
    bool stale = true;
    int poseVersion;

    public Vector3 LocalPosition { get => localPosition; set => Set(ref localPosition, value); }
    public Quaternion LocalRotation { get => localRotation; set => Set(ref localRotation, value); }
    public Vector3 LocalScale { get => localScale; set => Set(ref localScale, value); }
    public Vector3 LocalEuler { get => localRotation.Angles; set => LocalRotation = Space.Euler(value); }

    /// <summary>
    /// Under an unturned parent at (10, 0, 0) with scale 2, setting (14, 0, 0) stores the local
    /// position (2, 0, 0).
    /// </summary>
    public Vector3 Position { get => Matrix.Translation; set => LocalPosition = Parent?.ToLocal(value) ?? value; }
    public Vector3 Euler { get => Rotation.Angles; set => Rotation = Space.Euler(value); }

    public Quaternion Rotation
    {
        get => Settled().rotation;
        // The conjugate of a unit rotation is its inverse, so the parent's turn cancels out when
        // the two are combined again.
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The scale along its own axes with that of its parents.</summary>
    public Vector3 Scale
    {
        get => localScale * InheritedScale;
        // If the parents' scale is 0 on some axis, no local scale could give the wanted one, and
        // the old one stays.
        set => LocalScale = InheritedScale is { X: not 0, Y: not 0, Z: not 0 } inherited ? value / inherited : localScale;
    }

    public Vector3 Forward => Rotation.Turn(Space.Forward);
    public Vector3 Right => Rotation.Turn(Space.Right);
    public Vector3 Up => Rotation.Turn(Space.Up);

    /// <summary>From local space to the world.</summary>
    public ref readonly Matrix4x4 Matrix => ref Settled().matrix;

    /// <summary>Changes whenever the world pose does.</summary>
    public int PoseVersion => Settled().poseVersion;

    /// <summary>Raised when the layer changes, and at the first move since the pose was last read.</summary>
    internal event Action? Changed;

    Vector3 InheritedScale => Parent?.Scale ?? Vector3.One;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    /// <summary>
    /// A scale of 0 flattens the matrix so that it has no inverse; the answer is then the zero
    /// vector.
    /// </summary>
    public Vector3 ToLocal(Vector3 point) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(point, inverse) : Vector3.Zero;

    public void LookAt(Vector3 point)
    {
        if (point != Position) Rotation = Space.Facing(point - Position);
    }

    /// <summary>Turns about its own axes.</summary>
    public void Turn(Vector3 euler) => LocalRotation = Quaternion.Normalize(localRotation * Space.Euler(euler));

    public void Orbit(Vector3 centre, Vector3 axis, float degrees)
    {
        // Multiplied from the left, the turn is about a world axis; Turn multiplies from the right
        // for the object's own axes.
        var turn = Space.Around(axis, degrees);
        (Position, Rotation) = (centre + turn.Turn(Position - centre), Quaternion.Normalize(turn * Rotation));
    }

    public void TakePoseOf(SceneObject other) => (Position, Rotation) = (other.Position, other.Rotation);

    public float DistanceTo(SceneObject other) => Position.DistanceTo(other.Position);

    void Set<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value)) return;
        part = value;
        MarkMoved();
    }

    void MarkMoved()
    {
        // A stale object has only stale ones below it, because settling a child settles its
        // parents too. Stopping here is therefore enough, and many moves between two reads cost
        // one walk.
        if (stale) return;
        stale = true;
        Changed?.Invoke();
        foreach (var child in children) child.MarkMoved();
    }

    SceneObject Settled()
    {
        if (!stale) return this;
        var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        local.Translation = localPosition;
        // Reading Parent.Matrix settles the parent, which is what lets the next line take its
        // rotation field directly; keep this order.
        matrix = Parent is null ? local : local * Parent.Matrix;
        rotation = Parent is null ? localRotation : Parent.rotation * localRotation;
        poseVersion++;
        stale = false;
        return this;
    }
}
