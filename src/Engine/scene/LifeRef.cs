namespace Vantor.Engine;

/// <summary>
/// Refers to a component for the present use of its object only: it goes stale when the object is destroyed, and
/// also when a pool takes the object back to hand it out again.
/// </summary>
public readonly struct LifeRef<T>(T? component) where T : Component
{
    readonly int life = component?.Owner.Life ?? 0;

    /// <summary>The component, or null once that life is over.</summary>
    public T? Current => component is { IsAlive: true } && component.Owner.Life == life ? component : null;

    public static implicit operator LifeRef<T>(T? component) => new(component);
}
