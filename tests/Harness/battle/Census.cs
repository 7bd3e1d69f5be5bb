using System.Reflection;

namespace Vantor.Harness;

/// <summary>A count of everything that a battle could leave behind.</summary>
public readonly record struct Census(int Objects, int Subscribers, int Routines, int Tweens)
{
    public static Census Take() => new(
        Scene.ObjectCount - PooledWidgets() - ListedWidgets(),
        HubSubscribers(),
        Routine.RunningCount,
        Tween.PlayingCount - AdRewardPanel.instance.Presents.Count(present => present.IsPulsing));

    // These keep their last filling until the next.
    static int ListedWidgets() => new[]
    {
        UIMeterPanel.instance.scroll.Content,
        UIMissionScreen.instance.scroll.Content,
        UIRandomUnitScreen.instance.unitSlotGrid,
        UIRandomBuffScreen.instance.unitSlotGrid,
        UITowerSelect.instance.listWeapon,
    }.Sum(list => list.CollectInChildren<Widget>([]).Count);

    // The pools of texts, bars and messages keep what the busiest moment needed.
    static int PooledWidgets() => GameManager.instance.playUI.CollectInChildren<Component>([])
        .Where(part => part is Follower or UIMsgItem)
        .Sum(item => item.Owner.CollectInChildren<Widget>([]).Count);

    static int HubSubscribers() => typeof(Vantor)
        .GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        .Sum(field => (field.GetValue(null) as Delegate)?.GetInvocationList().Length ?? 0);
}
