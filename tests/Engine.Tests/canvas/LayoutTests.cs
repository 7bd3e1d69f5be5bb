/*
 * Builds small widget trees with the Theme helpers, lets the headless engine run a frame, and
 * compares the resulting rectangles, texts and pixels with values worked out by hand. Show adds
 * the tree to the scene and steps once, because places are only read after a layout. A test that
 * changes a tree later steps again before it looks. Screen rectangles count y upwards from the
 * bottom.
 */
using static Vantor.Theme;

namespace Vantor.Tests;

public class LayoutTests
{
    readonly HeadlessEngine engine = new();

    [Fact]
    public void RowsShareWhatIsLeftAndCloseUpAroundHiddenChildren()
    {
        var root = Show(Row(10, Node("A").Size(100, 20), Node("B").Grow(), Node("C").Grow(3).Height(40))
            .Width(520).Pin(Anchor.BottomLeft));
        // Of 520, A takes 100 and the two gaps 20, which leaves 400 to share 1 to 3: B gets 100
        // and C 300. C sets the row's height of 40, and the others are centred in it.
        Assert.Equal([new(0, 10, 100, 20), new(110, 20, 100, 0), new(220, 0, 300, 40)], Rects(root, "A", "B", "C"));

        root.SetShown("B", false);
        engine.Step();
        // B's gap goes with it, so C starts at 110 and gets 520 - 100 - 10 = 410.
        Assert.Equal([new Rect(110, 0, 410, 40)], Rects(root, "C"));
    }

    [Fact]
    public void AGridTakesAsManyColumnsAsFit()
    {
        var cells = Enumerable.Range(0, 4).Select(i => Node($"{i}").Size(100, 50));
        // Three cells and two gaps fill 320 exactly, so the fourth wraps. The first row is the
        // upper one, hence its y of 60.
        var root = Show(Grid(0, 10, [.. cells]).Width(320).Pin(Anchor.BottomLeft));
        Assert.Equal([new(0, 60, 100, 50), new(220, 60, 100, 50), new(0, 0, 100, 50)], Rects(root, "0", "2", "3"));
    }

    /// <summary>
    /// The smaller of width / 1366 and height / 768 sets the scale. For 683 by 512 that is 0.5,
    /// giving 1366 by 1024; for 4000 by 1536 it is 2, giving 2000 by 768.
    /// </summary>
    [Theory]
    [InlineData(1366, 768, 1366, 768)]
    [InlineData(683, 512, 1366, 1024)]
    [InlineData(4000, 1536, 2000, 768)]
    public void TheCanvasIsNeverSmallerThanDesignedAndWidgetsCanFollowScreenPoints(
        int width, int height, float across, float up)
    {
        var root = Show(Node("Mark").Size(40).Free());
        engine.Machine.Display.Resize(width, height);
        engine.Step();
        Assert.Equal(new(across, up), root.Require<Widget>().Size);

        root.Require<Widget>("Mark").MoveToScreenPoint(new(600, 300));
        root.Require("Mark").LocalScale = new(2);
        Assert.Equal(new(600, 300), Rects(root, "Mark")[0].Center);
        // The mark is 40 wide and scaled by 2, so it covers 80 canvas units, which the canvas
        // scale turns into screen points: 160 on the widest display.
        Assert.Equal(80 * width / across, Rects(root, "Mark")[0].Width);
    }

    [Fact]
    public void ALongerTextWrapsAndPushesItsColumn()
    {
        var root =
            Show(Column(0, Label("Text", TextStyle.Body).Text("Short"), Node("Below")).Width(120).Pin(Anchor.TopLeft));
        var label = root.SetText("Text", "Several words that cannot share a line");
        engine.Step();
        Assert.InRange(label.LineCount, 3, 4);
        Assert.Equal((18f, false), (label.FontSize, label.IsClipped));
        // The column hangs from the top of a 768 high screen, so Below starts one text height
        // under it.
        Assert.Equal(768 - label.TextSize.Y, Rects(root, "Below")[0].Top, tolerance: 1);
    }

    /// <summary>
    /// The size falls from 22 only as far as needed and stops at 14; a text still too wide there is
    /// reported as clipped.
    /// </summary>
    [Theory]
    [InlineData("Fits", 22, 22, false)]
    [InlineData("Has to shrink", 15, 21, false)]
    [InlineData("Far too long for any size at all", 14, 14, true)]
    public void ATextShrinksToFitAndAdmitsWhenItCannot(string text, float least, float most, bool clipped)
    {
        var label = Show(Label("Text", TextStyle.Heading).Text(text).Width(110)).Require<Label>("Text");
        Assert.InRange(label.FontSize, least, most);
        Assert.Equal(clipped, label.IsClipped);
    }

    /// <summary>
    /// Tags count in either case, a closing tag without its opener is dropped, and anything that is
    /// no valid tag stays as text. A line break is not a missing glyph.
    /// </summary>
    [Theory]
    [InlineData("<B><I><color=#ffC864ff>영웅</color></I></B> <b>x</b>", "영웅 x", "")]
    [InlineData("1 < 2 <color=nonsense> </color></b><", "1 < 2 <color=nonsense> <", "")]
    [InlineData("aبb\n", "aبb\n", "ب")]
    public void TagsAreReadAndMissingGlyphsFound(string text, string plain, string missing)
    {
        var label = Show(Label("Text", TextStyle.Body).Text(text)).Require<Label>("Text");
        Assert.Equal((plain, missing), (label.PlainText, label.MissingGlyphs));
    }

    [Fact]
    public void TermsFollowTheLanguageAlsoWhileHidden()
    {
        var root = Show(Row(Caption("BtnOk", TextStyle.Body), Caption("BtnClose", TextStyle.Body)));
        root.SetShown("BtnClose", false);
        Localization.SetLanguage("Korea");
        engine.Step();
        root.SetShown("BtnClose", true);
        // No step follows the showing, so BtnClose must have its new text at once and not a frame
        // later.
        Assert.Equal(["확인", "닫기"], [Widgets.TextOf("BtnOk"), Widgets.TextOf("BtnClose")]);
    }

    [Fact]
    public void QuietFramesCostNothingAndOneChangeLaysOutLittle()
    {
        var rows =
            Enumerable.Range(0, 50).Select(i => Card(Row(Button($"Button{i}", Tone.Blue, "BtnOk"), Switch("Switch"))));
        var root = Show(ScrollList("List", null, [.. rows]), Label("Floating", TextStyle.Strong).Text("12").Free());
        var floating = root.Require<Widget>("Floating");
        engine.Hover("Button0");
        // Lets the effects of the first layout and of the hover settle, so that they do not count
        // in the figures taken next.
        engine.Step(30);

        var layouts = Widget.LayoutCount;
        var bytes = Garbage.MadeBy(() =>
        {
            for (var i = 0; i < 60; i++)
            {
                floating.MoveToScreenPoint(new(i, i));
                engine.Step();
            }
        });

        // Moving a free widget for 60 frames must neither allocate nor lay anything out.
        Assert.Equal((0, layouts), (bytes, Widget.LayoutCount));

        root.SetText("Button7", "Other");
        engine.Step();
        // At least one layout proves that the change was noticed; at most ten, that the other 49
        // rows were left alone.
        Assert.InRange(Widget.LayoutCount - layouts, 1, 10);
    }

    [Fact]
    public void PaintingFollowsPlaceClipAndFill()
    {
        var red = new PanelStyle(new(1, 0, 0));
        var bar = Shape("Bar", red).Size(200, 200).Float(Anchor.TopLeft).Set<Panel>(panel => panel.FillAmount = 0.25f);
        Show(Stack(bar).Size(100).Pin(Anchor.TopLeft).Set<Widget>(widget => widget.Clips = true));
        using var picture = Widgets.Paint();
        bool IsRed(int x, int y) => picture.GetPixel(x, y) == SkiaSharp.SKColors.Red;
        // A quarter of the 200 wide bar is filled, so red ends at x = 50, and the stack clips at y
        // = 100. The points lie inside both limits, past the fill and past the clip; picture y
        // counts downwards.
        Assert.Equal([true, false, false], [IsRed(45, 95), IsRed(55, 95), IsRed(45, 105)]);
    }

    static Rect[] Rects(SceneObject root, params string[] names) =>
        [.. names.Select(name => root.Require<Widget>(name).ScreenRect)];

    SceneObject Show(params SceneObject[] widgets)
    {
        var root = Scene.Add(CanvasRoot("Canvas", 0, widgets));
        engine.Step();
        return root;
    }
}
