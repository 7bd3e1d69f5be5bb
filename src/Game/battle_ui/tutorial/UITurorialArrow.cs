/*
 * Stretches a bar with a shaft, a head and a moving hand between two units on the screen. Create
 * builds it inactive, and MakeArrow stores the units and switches it on. Each late frame then
 * sizes the bar, centres it and moves the hand. Switching it off is left to whoever holds the
 * object, as UITutorial does when its merge phase ends.
 */
namespace Vantor;

/// <summary>The arrow between two twins, with a hand that shows the drag from one to the other.</summary>
public sealed class UITurorialArrow : WidgetPart
{
    const float Sweep = 90, HandSpeed = 100, BarHeight = 50, HeadSize = 58;

    public UnitTower? _tower1, _tower2;
    public SceneObject finger = null!;
    public float xpos = Sweep;

    Widget bar = null!;

    /// <param name="backdrop">Shows with the arrow, behind it.</param>
    public static SceneObject Create(SceneObject backdrop)
    {
        var arrow = new UITurorialArrow();
        var head = Icon("Head", HeadSize, "ui/arrow").Float(Anchor.Left, x: HeadSize).Pivot(Anchor.Center);
        head.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2);
        return Stack(
                backdrop,
                Stack(
                        Shape("Shaft", Surface.Badge).Tint(Palette.Amber).Height(22)
                            .Margin(new(Left: BarHeight, Right: Space.XL)),
                        head,
                        Icon("Finger", IconSize.XL, "ui/hand").Float(Anchor.Center).Ref(out arrow.finger))
                    .Named("Bar").Height(BarHeight).Free().PassThrough().Ref(out arrow.bar))
            .Named("DragArrow").With(arrow).Inactive();
    }

    public void MakeArrow(UnitTower tower1, UnitTower tower2)
    {
        (_tower1, _tower2) = (tower1, tower2);
        Owner.SetActive(true);
    }

    protected override void OnLateFrame()
    {
        // Once either unit is gone, bar and hand stay as they last were.
        if (_tower1 is not { IsAlive: true } || _tower2 is not { IsAlive: true }) return;
        var (one, other) = (OnScreen(_tower1), OnScreen(_tower2));
        bar.Width = MathF.Abs(Widget.ToLocal(one).X - Widget.ToLocal(other).X);
        Canvas.LayOutAll();
        bar.MoveToScreenPoint((one + other) / 2);

        xpos -= HandSpeed * Time.Delta;
        // The hand goes from 90 down to -90 at 100 a second, so a sweep takes 1.8 seconds before
        // it jumps back to the start.
        if (xpos < -Sweep) xpos = Sweep;
        finger.LocalPosition = new(xpos, -BarHeight, 0);
    }

    static Vector2 OnScreen(UnitTower hero) => Camera.Main!.WorldToScreen(hero.GetPos()).AsVector2();
}
