namespace Vantor.Engine;

public sealed partial class SceneObject
{
    Matrix4x4 worldMatrix;
    bool worldMatrixIsStale = true;

    public Vector3 LocalPosition { get; set { field = value; MarkMoved(); } }

    public Quaternion LocalRotation { get; set { field = value; MarkMoved(); } } = Quaternion.Identity;

    public Vector3 LocalScale { get; set { field = value; MarkMoved(); } } = Vector3.One;

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation =
            Parent is null ? value : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
    }

    /// <summary>The local scale times that of every ancestor, axis by axis.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Right => Rotation.Turn(Vector3.UnitX);

    public Vector3 Up => Rotation.Turn(Vector3.UnitY);

    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);

    /// <summary>Takes row vectors from the object's own space to the world.</summary>
    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (!worldMatrixIsStale) return worldMatrix;
            var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            local.Translation = LocalPosition;
            worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
            worldMatrixIsStale = false;
            return worldMatrix;
        }
    }

    /// <summary>Sets the local pose and answers the object, for building trees in one expression.</summary>
    public SceneObject At(Vector3 position, Quaternion? rotation = null)
    {
        LocalPosition = position;
        if (rotation is { } given) LocalRotation = given;
        return this;
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in the object's own space; the origin while the object is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Faces a world point; a point at the object's own position changes nothing.</summary>
    public void LookAt(Vector3 point)
    {
        if (point != Position) Rotation = Rotations.Look(point - Position);
    }

    /// <summary>Turns the object about an axis of the world.</summary>
    public void Turn(Vector3 worldAxis, float degrees) =>
        Rotation = Quaternion.Normalize(Rotations.Around(worldAxis, degrees) * Rotation);

    // A stale matrix implies stale matrices below it, so an object that moves often pays for its children once.
    void MarkMoved()
    {
        if (worldMatrixIsStale) return;
        worldMatrixIsStale = true;
        foreach (var child in children) child.MarkMoved();
    }
}
