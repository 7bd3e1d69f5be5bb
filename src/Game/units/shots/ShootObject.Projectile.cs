namespace Vantor;

public sealed partial class ShootObject
{
    public float speed = 10;

    /// <summary>The height of the arc that the shooter's barrel is raised for.</summary>
    public float elevation = 2;

    /// <summary>The distance over which that arc grows to its full height.</summary>
    public float falloffRange = 1;

    /// <summary>The pitch in degrees with which a barrel fires this shot; negative is upward.</summary>
    public float GetElevationAngle(Vector3 sPos, Vector3 tPos)
    {
        var distance = Vector3.Distance(sPos, tPos);
        if (type != _Type.Projectile || distance == 0) return 0;
        var height = elevation * Maths.Clamp01((distance - 0.5f * falloffRange) / falloffRange);
        return -MathF.Atan(height / distance) * Maths.RadToDeg;
    }

    void Fly()
    {
        Owner.LookAt(targetPos);
        var way = targetPos - Owner.Position;
        var distance = way.Length();
        var travel = speed * Time.Delta;
        if (distance > tgtRadius && travel <= distance) Owner.Position += way / distance * travel;
        else Hit(Owner.Position);
    }
}
