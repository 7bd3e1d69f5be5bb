namespace Vantor.Engine;

/// <summary>The surface that the game is shown on, in pixels counted from the lower left.</summary>
public interface IDisplay
{
    int Width { get; }

    int Height { get; }

    /// <summary>The area that no notch or system bar covers.</summary>
    Rect SafeArea { get; }

    /// <summary>Keeps the screen from going to sleep.</summary>
    bool KeepAwake { get; set; }
}
