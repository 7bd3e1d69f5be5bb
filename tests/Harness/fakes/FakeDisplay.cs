namespace Vantor.Harness;

/// <summary>A screen of any size that shows nothing.</summary>
public sealed class FakeDisplay : IDisplay
{
    public int Width { get; set; } = 1366;

    public int Height { get; set; } = 768;

    /// <summary>The part that a notch leaves free; null for the whole screen.</summary>
    public Rect? Unobscured { get; set; }

    public Rect SafeArea => Unobscured ?? new(0, 0, Width, Height);

    public bool KeepAwake { get; set; }

    public void Resize(int width, int height) => (Width, Height) = (width, height);
}
