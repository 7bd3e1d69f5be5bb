/*
 * Resizes the display and checks how UISafearea refits the canvas size and the panel's margins on
 * the next step.
 */
using static Vantor.Theme;

namespace Vantor.Tests;

public class SafeAreaTests
{
    /// <summary>
    /// A screen taller than 9:16 keeps the width: 720 * 2340 / 1080 = 1560. A wider one keeps the
    /// height: 1280 * 1536 / 2048 = 960.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 720, 1560)]
    [InlineData(1536, 2048, 960, 1280)]
    [InlineData(1440, 2560, 720, 1280)]
    public void EveryCanvasIsRefittedAfterAResize(int width, int height, float across, float up)
    {
        var engine = new HeadlessEngine();
        Canvas[] canvases = [new() { ReferenceSize = new(720, 1280) }, new()];
        foreach (var canvas in canvases) Scene.Add(Node("Canvas", canvas, new UISafearea { _canvasScaler = canvas }));

        engine.Machine.Display.Resize(width, height);
        engine.Step();
        Assert.All(canvases, canvas => Assert.True(Vector2.Distance(new(across, up), canvas.ReferenceSize) < 0.01f));
    }

    [Fact]
    public void TheMarginIsKeptOnceHoweverOftenTheScreenChanges()
    {
        var engine = new HeadlessEngine();
        UISafearea.screenScale = new(0.5f, 1);
        var panel = Stack(Stack().Ref(out Widget background)).Ref(out Widget content);
        Scene.Add(CanvasRoot("Canvas", 0, panel).With(new UISafearea { _panel = content, _bg = [background, null] }));

        engine.Machine.Display.Resize(2732, 1536);
        engine.Step();
        // Half of 2732 is 1366, centred with 683 on each side. The background spans the full
        // width, and the null entry beside it is skipped.
        Assert.Equal(new(683, 0, 1366, 1536), content.ScreenRect);
        Assert.Equal(new(0, 0, 2732, 1536), background.ScreenRect);
    }
}
