namespace Vantor.Engine;

/// <summary>A shape that <see cref="Physics"/> queries find, on its object's layer, while it is running.</summary>
public abstract class Collider : Component
{
    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; set; }

    protected Vector3 WorldCenter => Owner.ToWorld(Center);

    /// <summary>How far along a ray the shape, grown by a margin, begins; null on a miss or from inside.</summary>
    internal abstract float? Entry(Ray ray, float margin);

    internal abstract bool Touches(Vector3 point, float radius);

    protected override void OnEnable() => Physics.Add(this);

    protected override void OnDisable() => Physics.Remove(this);
}
