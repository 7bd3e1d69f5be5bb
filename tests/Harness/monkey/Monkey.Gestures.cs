/*
 * Turns random choices into queued pointer, key and wheel events, then steps the game so that it
 * takes them in. Act picks a gesture by weight, and the gesture notes what it will do before it
 * queues anything. Targets come from the controls last seen by view, from the board, or from
 * AnyPoint.
 */
namespace Vantor.Harness;

// The monkey's hands. They do not wait for anything to settle, and may leave the button held.
public sealed partial class Monkey
{
    /// <summary>
    /// Secondary stands twice, so it has 2 chances in 6 and each arrow 1.
    /// </summary>
    static readonly Key[] otherKeys = [Key.Secondary, Key.Secondary, Key.Left, Key.Right, Key.Up, Key.Down];

    void TapControl()
    {
        if (PickControl() is var (control, point)) Tap(point, View.NameOf(control.Owner));
        else Wait();
    }

    void TapAnywhere() => Tap(AnyPoint(), "anywhere");

    void Tap(Vector2 point, string what)
    {
        var taps = dice.Chance(0.08f) ? 2 : 1;
        Note($"tap {what} at {point:f0}{(taps > 1 ? " twice" : "")}");
        Input.QueueMove(point);
        for (var i = 0; i < taps; i++) Click(Key.Primary);
        if (dice.Chance(0.7f)) Step(2, 0.1f);
    }

    void Press(Key key)
    {
        Note($"press {key}");
        Click(key);
    }

    void PressOtherKey() => Press(dice.Pick(otherKeys));

    void Click(Key key)
    {
        // Press and release are both queued before the first step, so a double tap is four events
        // over four frames.
        Input.QueueKey(key, down: true);
        Input.QueueKey(key, down: false);
        Step(2);
    }

    void Drag() => Drag(AnyPoint(), AnyPoint(), letGo: true);

    void Hold() => Drag(AnyPoint(), AnyPoint(), letGo: false);

    void Drag(Vector2 from, Vector2 to, bool letGo)
    {
        Note($"drag from {from:f0} to {to:f0}{(letGo ? "" : " and hold")}");
        Input.QueueMove(from);
        Input.QueueKey(Key.Primary, down: true);
        // The press gets a frame at the starting point before the move is queued, so the game sees
        // where the drag begins.
        Step();
        Input.QueueMove(to);
        Step(1, dice.Chance(0.5f) ? Time.LongestFrame : Driver.FrameSeconds);
        if (!letGo) return;
        Input.QueueKey(Key.Primary, down: false);
        Step();
    }

    void TurnWheel()
    {
        var (point, notches) = (AnyPoint(), dice.Range(-12, 9));
        Note($"turn the wheel by {notches} at {point:f0}");
        Input.QueueMove(point);
        Input.QueueWheel(notches);
        Step(2, 0.1f);
    }

    void Wait()
    {
        var frames = dice.Range(1, 12);
        Note($"wait {frames} long frames");
        Step(frames, Time.LongestFrame);
    }

    /// <summary>Does something that moves a battle on, as chance alone seldom would.</summary>
    void Fight()
    {
        // Each branch below is a fallback for the one before: 4 turns in 10 merge twins if there
        // are any, the others press the button chosen here, and without a usable one in reach the
        // monkey taps for a weapon's target or waits.
        var button = dice.Chance(0.7f) ? "Summon" : "NextWave";
        var control = view.Controls.Find(control => control.Owner.Name == button && View.IsUsable(control));
        if (dice.Chance(0.4f) && PointerPlayer.Twins() is var (from, to))
            Drag(BoardGestures.OverTile(from.nodeID), BoardGestures.OverTile(to.nodeID), letGo: dice.Chance(0.9f));
        else if (control is not null && View.PointOn(control) is { } point) Tap(point, button);
        else if (WeaponGenManager.InTargetSelectionMode()) TapAnywhere();
        else Wait();
    }

    /// <summary>A point on a hero, a tile, a list or a control; or any other, up to a little off the screen.</summary>
    Vector2 AnyPoint()
    {
        // On the open battlefield 56 points in 100 aim at a hero, if there is one (0.8 * 0.7), and
        // 24 at any tile.
        if (InBattle && !view.IsCovered && dice.Chance(0.8f))
        {
            var heroes = TowerManager.GetActiveTowerList();
            var onHero = heroes.Count > 0 && dice.Chance(0.7f);
            return BoardGestures.OverTile(
                onHero ? dice.Pick(heroes).nodeID : dice.Pick(TowerManager.MainPlatform!.nodeGraph).ID);
        }

        var widgets = view.Lists.Count > 0 && dice.Chance(0.6f) ? view.Lists : view.Controls;
        // The fallback area overhangs the screen by 20 on each side: at a width of 1366, x runs
        // from -20 to 1386.
        var area = widgets.Count > 0 && dice.Chance(0.7f)
            ? dice.Pick(widgets).ScreenRect
            : new(-20, -20, machine.Display.Width + 40, machine.Display.Height + 40);
        return area.Min + area.Size * new Vector2(dice.Value(), dice.Value());
    }
}
