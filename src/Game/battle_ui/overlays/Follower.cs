namespace Vantor;

/// <summary>A widget that stays over a point of the battlefield, whatever the camera and the window do.</summary>
public abstract class Follower : WidgetPart
{
    /// <summary>Runs every frame while it is shown, after the units and the camera have moved.</summary>
    public abstract void Follow();

    /// <param name="drop">Screen pixels below the point.</param>
    protected void StandAt(Vector3 worldPoint, float drop = 0)
    {
        var point = Camera.Main!.WorldToScreen(worldPoint);
        Widget.MoveToScreenPoint(new(point.X, point.Y - drop));
    }
}
