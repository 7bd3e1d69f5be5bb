namespace Vantor;

public sealed partial class ShootObject
{
    /// <summary>The lines of a beam, which thins out and hits when nothing is left of it.</summary>
    public List<LineView> lines = [];
    public float beamDuration = 0.5f;
    public float startWidth = 0.25f;

    void Shine()
    {
        var remaining = beamDuration - Age;
        if (remaining > 0) DrawBeam(remaining / beamDuration);
        else Hit(ImpactPoint);
    }

    void DrawBeam(float strength)
    {
        foreach (var line in lines)
        {
            line.Points.Clear();
            line.Points.Add(Owner.Position);
            line.Points.Add(ImpactPoint);
            line.WidthMultiplier = startWidth * strength;
        }
    }
}
