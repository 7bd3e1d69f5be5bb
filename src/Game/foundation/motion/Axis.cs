/*
 * Maps each axis to its unit vector, so Y gives (0, 1, 0).
 */
namespace Vantor;

public enum _Axis { X, Y, Z }

static class AxisExtensions
{
    public static Vector3 Direction(this _Axis axis) => Vector3.Zero.WithElement((int)axis, 1);
}
