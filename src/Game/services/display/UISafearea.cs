using System.Globalization;

namespace Vantor;

/// <summary>
/// Fits a canvas to the screen: its reference size grows along the axis on which the screen is longer than the
/// design, and its content keeps the margin that the screen scale asks for.
/// </summary>
public sealed class UISafearea : Component
{
    static Vector2 _defaultResolution;
    static Vector2? _shiftValue;

    public Canvas? _canvasScaler;

    /// <summary>Content that moves inwards by the margin.</summary>
    public Widget? _panel;

    /// <summary>Backgrounds within it that move outwards again.</summary>
    public Widget?[] _bg = [];

    Vector2 _lastResolution;
    bool keepsMargin;

    /// <summary>The share of the screen that is safe on each axis: the device's, until another is set.</summary>
    public static Vector2 screenScale
    {
        get => field == Vector2.Zero ? field = getScreenScaleVector() : field;
        set;
    }

    /// <summary>The design size, taken once from the first canvas; zero while there has been none.</summary>
    public static Vector2 defaultReferenceResolution => _defaultResolution != Vector2.Zero
        ? _defaultResolution
        : _defaultResolution = FirstCanvas()?.ReferenceSize ?? Vector2.Zero;

    public static Vector2 scaledResolution
    {
        get
        {
            var design = defaultReferenceResolution;
            if (design == Vector2.Zero) return design;
            var (screenShape, designShape) = (Resolution.Y / Resolution.X, design.Y / design.X);
            var widening = MathF.Max(1 / screenScale.X, 1 / screenScale.Y);
            return screenShape > designShape
                ? design with { Y = widening * (screenShape / designShape) * design.Y }
                : design with { X = widening * (designShape / screenShape) * design.X };
        }
    }

    public static Vector2 shiftValue => _shiftValue ??= (Vector2.One - screenScale) * scaledResolution * 0.5f;

    static Vector2 Resolution => Vector2.Max(new(Device.Display.Width, Device.Display.Height), Vector2.One);

    /// <summary>The device's safe shares as "x|y". On the desktop all of the screen is safe.</summary>
    public static string getScreenScale() => "1.0|1.0";

    public static Vector2 getScreenScaleVector() =>
        getScreenScale().Split('|') is [var x, var y, ..] ? new(Share(x), Share(y)) : Vector2.One;

    public void setScaleCanvas()
    {
        _canvasScaler ??= FirstCanvas();
        if (_canvasScaler is null) return;
        _lastResolution = Resolution;
        _canvasScaler.ReferenceSize = scaledResolution;

        // The margin never changes, so a second fitting must not add it again.
        if (keepsMargin) return;
        keepsMargin = true;
        MoveIn(_panel, shiftValue);
        foreach (var background in _bg) MoveIn(background, -shiftValue);
    }

    protected override void OnCreate() => setScaleCanvas();

    protected override void OnFrame()
    {
        if (Resolution != _lastResolution) setScaleCanvas();
    }

    static float Share(string text) =>
        float.Parse(text, CultureInfo.InvariantCulture) is not 0 and var share ? share : 1;

    static Canvas? FirstCanvas() => Scene.FindAll<Canvas>(includeInactive: true).FirstOrDefault();

    static void MoveIn(Widget? widget, Vector2 by)
    {
        if (widget is not { Margin: var margin }) return;
        widget.Margin = new(margin.Left + by.X, margin.Top + by.Y, margin.Right + by.X, margin.Bottom + by.Y);
    }
}
