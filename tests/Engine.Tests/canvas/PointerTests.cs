/*
 * Drives the pointer through the headless engine and checks which widget receives a press, a drag,
 * a tap or the wheel. Buttons made by Clickable add their name to the shared clicks list, so its
 * contents and order show what was really clicked. Show lays the canvases out at once, because the
 * pointer needs the widgets' places before the first gesture.
 */
using static Vantor.Theme;

namespace Vantor.Tests;

public class PointerTests
{
    readonly HeadlessEngine engine = new();
    readonly List<string> clicks = [];

    [Fact]
    public void AClickNeedsPressAndReleaseOnAUsableButton()
    {
        var root = Show(Clickable("A").Pin(Anchor.Center));
        var middle = root.Require<Widget>("A").ScreenRect.Center;
        // Leaving the button before the release, or only arriving for it, is no click.
        engine.Drag(middle, Vector2.Zero);
        engine.Drag(Vector2.Zero, middle);

        engine.PressAt(middle);
        // Going to the background drops the press, so it must not turn into a click after the
        // return.
        GameLoop.SetBackground(true);
        GameLoop.SetBackground(false);
        engine.Step(3);

        root.SetInteractable("A", false);
        engine.Tap("A");
        Assert.Empty(clicks);

        root.SetInteractable("A", true);
        engine.PressKey(Key.Primary);
        Assert.Equal(["A"], clicks);
    }

    [Fact]
    public void WhatLiesInFrontTakesThePointerUnlessItLetsItThrough()
    {
        var cover = Scene.Add(CanvasRoot("Front", 1, Stack().On(Surface.Dimmer)));
        Show(Clickable("A").Pin(Anchor.Center));
        // Tap refuses a covered widget and names what lies in front.
        Assert.Contains("Front", Assert.Throws<InvalidOperationException>(() => engine.Tap("A")).Message);

        cover.PassThrough();
        engine.Tap("A");
        Assert.Equal(["A"], clicks);
        engine.MoveTo(Vector2.One);
        // A cover that lets the pointer through does not count as interface either, although it
        // still lies under the pointer.
        Assert.False(Pointer.IsOverInterface);
    }

    [Fact]
    public void APressThatClosesItsPanelDoesNotReachTheWorld()
    {
        var button = Clickable("A");
        Show(button.OnPress(button.Destroy));
        engine.PressAt(new(600, 400));
        Assert.False(button.IsAlive);
        // The button is gone but the press is still held, so the interface keeps the pointer until
        // the release. Otherwise the world would see the rest of this press.
        Assert.True(Pointer.IsOverInterface);

        engine.Release();
        Assert.False(Pointer.IsOverInterface);
    }

    [Fact]
    public void AListScrollsByWheelDragAndBarWithoutClickingItsRows()
    {
        var rows = Enumerable.Range(0, 30).Select(i => Clickable($"Row{i}"));
        var list = Show(ScrollList("List", "BtnOk", [.. rows]).Size(300)).Require<ListView>("List");
        // Row6 lies beyond the 300 high view, and what is clipped away cannot be hit.
        Assert.Null(Pointer.HitTest(list.Content.Require<Widget>("Row6").ScreenRect.Center));

        engine.Wheel("List", -2);
        // Each wheel notch scrolls by 90; the nine notches back would overshoot and are held at 0.
        Assert.Equal(180, list.View.Offset);
        engine.Wheel("List", 9);
        Assert.Equal(0, list.View.Offset);
        engine.Drag("Row2", new(0, 100));
        // The list follows the drag by at least its 100 and may run on a little, hence the range.
        Assert.InRange(list.View.Offset, 100, 300);
        engine.Drag("ScrollBar", new(0, -300));
        Assert.Equal(1, list.View.Progress);

        engine.Tap("Row11");
        // Row2 was dragged but is not in the list: a drag that scrolls is no click.
        Assert.Equal(["Row11"], clicks);

        list.Clear();
        engine.Step();
        Assert.Equal((0f, true), (list.View.Offset, Widgets.IsShown("Empty")));
    }

    [Fact]
    public void ClonedControlsWorkOnTheirOwnParts()
    {
        var template = Column(
            Slider("Slider"), Switch("Switch"), TabsOf("Tabs", null, Clickable("One"), Clickable("Two"))).Width(400);
        var root = Show(Row(template.Named("First")));
        var copy = UI.Clone(template, "Second");
        // Only the copy is listened to, so a Slid in the list comes from its own slider.
        copy.Require<Slider>("Slider").Changed += _ => clicks.Add("Slid");

        engine.Drag("Second/Slider", new(500, 0));
        engine.Tap("Second/Switch");
        engine.Tap("Second/Two");

        Assert.Contains("Slid", clicks);
        Assert.Equal((1f, true, 1), State(copy));
        // The original keeps its starting state, which it would not if the clone still pointed to
        // the original's fill, toggle or tabs.
        Assert.Equal((0f, false, 0), State(root.Require("First")));

        static (float, bool, int) State(SceneObject it) => (
            it.Require<Panel>("Fill").FillAmount,
            it.Require<Toggle>("Switch").IsOn,
            it.Require<TabStrip>("Tabs").Selected);
    }

    [Fact]
    public void ATooltipStaysOnTheScreenAndLeavesThePressToItsButton()
    {
        // The tooltip sits on an icon inside the button, so the tap must pass through it to the
        // button.
        var button = ButtonOf("A", Tone.Blue, Icon("Icon", 30).Tooltip(() => "A long and helpful text"))
            .OnClick(() => clicks.Add("A"));
        Show(button.Pin(Anchor.TopRight), Build<TooltipBubble>());
        engine.Tap("Icon");
        engine.RunFor(1);
        var bubble = Widgets.Require("Bubble").Require<Widget>();
        // Equal rectangles mean that nothing is cut off, even beside the top right corner.
        Assert.Equal(bubble.ScreenRect, bubble.VisibleRect);
        Assert.Equal(["A"], clicks);

        engine.MoveTo(Vector2.Zero);
        Assert.False(Widgets.IsShown("Bubble"));
    }

    static SceneObject Show(params SceneObject[] widgets)
    {
        var root = Scene.Add(CanvasRoot("Canvas", 0, widgets));
        Canvas.LayOutAll();
        return root;
    }

    SceneObject Clickable(string name) => Button(name, Tone.Blue, "BtnOk").OnClick(() => clicks.Add(name));
}
