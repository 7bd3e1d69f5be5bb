namespace Vantor.Harness;

// What the monkey does next, and to which control.
public sealed partial class Monkey
{
    /// <summary>The share of battles that the monkey stays in to their end.</summary>
    const float Persistence = 0.6f;

    /// <summary>Low, so that the monkey stays on a screen long enough to find what lies behind it.</summary>
    const float CloseAppeal = 0.3f;

    /// <summary>Each action with its weight in a menu, and on the open battlefield.</summary>
    static readonly (Action<Monkey> Do, float InMenu, float OnField)[] repertoire =
    [
        (monkey => monkey.TapControl(), 700, 120),
        (monkey => monkey.Fight(), 0, 330),
        (monkey => monkey.TapAnywhere(), 30, 70),
        (monkey => monkey.Drag(), 40, 90),
        (monkey => monkey.Hold(), 10, 25),
        (monkey => monkey.TurnWheel(), 50, 10),
        (monkey => monkey.Press(Key.Back), 15, 10),
        (monkey => monkey.PressOtherKey(), 10, 15),
        (monkey => monkey.Wait(), 50, 300),
        (monkey => monkey.Resize(), 5, 5),
        (monkey => monkey.VisitBackground(), 4, 4),
        (monkey => monkey.JumpClock(), 8, 3),
        (monkey => monkey.ChangeNetwork(), 3, 1),
        (monkey => monkey.UnlessPersisting(monkey.Restart), 0.6f, 0.6f),
        (monkey => monkey.UnlessPersisting(monkey.CutPower), 0.2f, 0.2f),
    ];

    /// <summary>How often each kind of control has been pressed. The rows of a list are one kind.</summary>
    readonly Dictionary<string, int> presses = [];
    bool persists;

    static string KindOf(Widget control) => string.Concat(View.NameOf(control.Owner).Where(it => !char.IsDigit(it)));

    void Act()
    {
        if (!InBattle) persists = dice.Chance(Persistence);
        var onField = InBattle && !view.IsCovered;
        PickWeighted(repertoire, action => onField ? action.OnField : action.InMenu).Do(this);
    }

    void UnlessPersisting(Action leave)
    {
        if (InBattle && persists) Wait();
        else leave();
    }

    /// <summary>Picks a control within reach, and rather one of a kind that has been pressed little.</summary>
    (Widget Control, Vector2 Point)? PickControl()
    {
        var triesGreyed = dice.Chance(0.1f);
        var kinds = view.Controls.Where(control => triesGreyed || View.IsUsable(control))
            .GroupBy(KindOf).Where(kind => !IsAvoided(kind.Key)).ToList();
        while (kinds.Count > 0)
        {
            var kind = PickWeighted(kinds, each => Appeal(each.Key, each.Count()));
            foreach (var control in dice.Sample(kind, kind.Count()))
            {
                if (View.PointOn(control) is not { } point) continue;
                presses[kind.Key] = presses.GetValueOrDefault(kind.Key) + 1;
                return (control, point);
            }

            kinds.Remove(kind);
        }

        return null;
    }

    // The root keeps much-pressed controls in play, for they are the way to the deeper screens.
    float Appeal(string kind, int members) =>
        MathF.Sqrt(members / (1f + presses.GetValueOrDefault(kind)))
        * (kind.EndsWith("/Close", StringComparison.Ordinal) ? CloseAppeal : 1);

    // Left to chance, starts and quits would take most of the time, and no battle would reach its later waves.
    bool IsAvoided(string kind) => kind switch
    {
        "PauseScreen/Leave" => persists,
        "Stages/Start" or "Stages/StartInfinite" => dice.Chance(0.7f),
        _ => kind.StartsWith("ExitPopup/", StringComparison.Ordinal) && dice.Chance(0.8f),
    };

    T PickWeighted<T>(IReadOnlyList<T> items, Func<T, float> weight)
    {
        var left = dice.Range(0, items.Sum(weight));
        return items.SkipLast(1).Where(item => (left -= weight(item)) < 0).Append(items[^1]).First();
    }
}
