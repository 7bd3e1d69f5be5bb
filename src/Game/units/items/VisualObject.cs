namespace Vantor;

/// <summary>Something to be seen at a point for a while, such as the sparks of a hit.</summary>
[Copied]
public sealed class VisualObject
{
    /// <summary>The template to spawn; without one nothing is shown.</summary>
    public SceneObject? obj;

    /// <summary>Whether the spawned object goes back to the pool after <see cref="duration"/> seconds.</summary>
    public bool autoDestroy = true;

    public float duration = 1.5f;

    public void Spawn(Vector3 pos) => Spawn(pos, obj?.LocalRotation ?? Quaternion.Identity);

    public void Spawn(Vector3 pos, Quaternion rot)
    {
        if (obj is not null) ObjectPoolManager.Spawn(obj, pos, rot, autoDestroy ? duration : -1);
    }

    public VisualObject Clone() => (VisualObject)MemberwiseClone();
}
