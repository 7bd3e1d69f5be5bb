namespace Vantor.Engine;

/// <summary>A perspective view of the world along its object's forward axis.</summary>
public sealed class Camera : Component
{
    static readonly List<Camera> running = [];

    /// <summary>The camera that the world is drawn from: the one enabled last.</summary>
    public static Camera? Main => running.Count > 0 ? running[^1] : null;

    /// <summary>Degrees from the bottom to the top of a 16:9 screen. A narrower screen keeps that width.</summary>
    public float FieldOfView { get; set; } = 30;

    Viewpoint OnDisplay => ViewpointFor(Device.Display.Width, Device.Display.Height);

    public Viewpoint ViewpointFor(int width, int height)
    {
        const float designedAspect = 16f / 9;
        var size = new Vector2(Math.Max(width, 1), Math.Max(height, 1));
        var slope = MathF.Tan(FieldOfView * Maths.DegToRad / 2) * MathF.Max(1, designedAspect * size.Y / size.X);
        return new(Owner.Position, Owner.Rotation, slope, size);
    }

    /// <summary>The ray from the camera through a pixel.</summary>
    public Ray ScreenRay(Vector2 pixel) => OnDisplay.RayThrough(pixel);

    /// <summary>The pixel that shows a point, with its depth as Z: negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point) => OnDisplay.Project(point);

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);
}
