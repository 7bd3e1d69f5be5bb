namespace Vantor.Engine;

/// <summary>How a flat picture stands in the world.</summary>
public enum SpriteFacing
{
    Camera,

    /// <summary>Lies on the ground, turned with its object.</summary>
    Ground,

    /// <summary>Lies on the ground with its lower edge towards the camera.</summary>
    GroundUpright,
}

/// <summary>Shows a square picture, centred on its object.</summary>
public sealed class SpriteView : WorldView
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The length of a side, before the object's scale.</summary>
    public float Size { get; set; } = 1;

    public SpriteFacing Facing { get; set; }

    protected override void Draw(WorldFrame frame)
    {
        if (Sprite is null) return;
        var half = Size * Owner.WorldScale.X / 2;
        var right = Facing == SpriteFacing.Ground ? Owner.Right.Flattened().Normalized() : frame.Viewpoint.Right;
        var paint = new QuadPaint(Sprite, Color);
        if (Facing == SpriteFacing.Camera)
            frame.Air.Add(paint, Owner.Position, right * half, frame.Viewpoint.Up * half);
        else frame.Ground.Add(paint, Owner.Position, right * half, Vector3.Cross(right, Vector3.UnitY) * half);
    }
}
