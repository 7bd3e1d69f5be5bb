using System.Reflection;

namespace Vantor.Harness;

/// <summary>A count of everything that a battle could leave behind.</summary>
public readonly record struct Census(int Objects, int Subscribers, int Routines, int Tweens)
{
    public static Census Take() => new(Scene.ObjectCount, HubSubscribers(), Routine.RunningCount, Tween.PlayingCount);

    static int HubSubscribers() => typeof(Vantor)
        .GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        .Sum(field => (field.GetValue(null) as Delegate)?.GetInvocationList().Length ?? 0);
}
