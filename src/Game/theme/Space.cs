namespace Vantor;

/// <summary>The distances of the interface, in canvas units.</summary>
public static class Space
{
    public const float None = 0;
    public const float XS = 4;
    public const float S = 8;
    public const float M = 12;
    public const float L = 20;
    public const float XL = 32;

    /// <summary>
    /// The strip at the top of the lobby that holds a page's title on the left and the currencies on the right.
    /// </summary>
    public const float TopBar = 76;
}

/// <summary>The sides of icons, in canvas units.</summary>
public static class IconSize
{
    public const float S = 24;
    public const float M = 34;
    public const float L = 52;
    public const float XL = 84;
    public const float XXL = 140;
}

/// <summary>Points of a rectangle to anchor to.</summary>
public static class Anchor
{
    public static Vector2 TopLeft => new(0, 1);
    public static Vector2 Top => new(0.5f, 1);
    public static Vector2 TopRight => new(1, 1);
    public static Vector2 Left => new(0, 0.5f);
    public static Vector2 Center => new(0.5f, 0.5f);
    public static Vector2 Right => new(1, 0.5f);
    public static Vector2 BottomLeft => new(0, 0);
    public static Vector2 Bottom => new(0.5f, 0);
    public static Vector2 BottomRight => new(1, 0);
}
