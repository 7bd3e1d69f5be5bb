using System.Reflection;

namespace Vantor.Harness;

/// <summary>A count of everything that a battle could leave behind.</summary>
public readonly record struct Census(int Objects, int Subscribers, int Routines, int Tweens)
{
    public static Census Take() =>
        new(Scene.ObjectCount - PooledWidgets(), HubSubscribers(), Routine.RunningCount, Tween.PlayingCount);

    // The pools of texts, bars and messages keep what the busiest moment needed.
    static int PooledWidgets() => GameManager.instance.playUI.CollectInChildren<Component>([])
        .Where(part => part is Follower or UIMsgItem)
        .Sum(item => item.Owner.CollectInChildren<Widget>([]).Count);

    static int HubSubscribers() => typeof(Vantor)
        .GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        .Sum(field => (field.GetValue(null) as Delegate)?.GetInvocationList().Length ?? 0);
}
