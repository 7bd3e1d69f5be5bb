/*
 * Fixes the layer numbers of the battlefield's kinds of object, each a different one from 25 to
 * 31, and reads an object's world scale.
 */
namespace Vantor;

public static partial class Vantor
{
    public static int GetLayerTerrain() => 31;

    public static int GetLayerPath() => 30;

    public static int GetLayerPlatform() => 29;

    public static int GetLayerTower() => 28;

    public static int GetLayerCreep() => 27;

    public static int GetLayerObstacle() => 26;

    public static int GetLayerNoBuild() => 25;

    public static Vector3 GetWorldScale(SceneObject transform) => transform.WorldScale;
}
