namespace Vantor.Engine;

/// <summary>A half line; its direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}

/// <summary>Where a ray first met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance)
{
    public SceneObject Object => Collider.Owner;
}
