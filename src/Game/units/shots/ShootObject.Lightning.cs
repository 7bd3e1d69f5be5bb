namespace Vantor;

public sealed partial class ShootObject
{
    /// <summary>Ends a bolt whose wandering never brings it near its target.</summary>
    const int MostBoltPoints = 64;

    public List<LineView> lightningRenderers = [];
    public float lightningWidth = 0.15f;

    /// <summary>Seconds until the bolt hits. Each line uses them up, so two lines hit in half the time.</summary>
    public float timeOfZap = 0.25f;

    /// <summary>The longest segment; the shortest is <see cref="arcVariation"/> times as long.</summary>
    public float arcLength = 0.5f;
    public float arcVariation = 1;

    /// <summary>A segment's direction wanders by up to this times <see cref="randomRange"/> on each axis.</summary>
    public float lightningInaccuracy = 0.5f;
    public float randomRange = 1.5f;

    /// <summary>From this near, the bolt goes straight to its target.</summary>
    public float maxLgtDist = 1.5f;

    float zapTimer;

    void ChargeLightning()
    {
        zapTimer = timeOfZap;
        foreach (var line in lightningRenderers)
        {
            line.Points.Clear();
            line.StartWidth = lightningWidth;
        }
    }

    void Zap()
    {
        var end = ImpactPoint;
        foreach (var line in lightningRenderers)
        {
            DrawBolt(line.Points, end);
            zapTimer -= Time.Delta;
        }

        if (zapTimer <= 0 || lightningRenderers.Count == 0) Hit(end);
    }

    void DrawBolt(List<Vector3> points, Vector3 end)
    {
        var point = Owner.Position;
        points.Clear();
        points.Add(point);
        while (Vector3.Distance(point, end) > maxLgtDist && points.Count < MostBoltPoints)
        {
            var direction = Randomize((end - point).Normalized(), lightningInaccuracy);
            point += direction * Rng.Looks.Range(arcLength * arcVariation, arcLength);
            points.Add(point);
        }

        points.Add(end);
    }

    Vector3 Randomize(Vector3 direction, float deviation)
    {
        return (direction + new Vector3(Wander(), Wander(), Wander()) * deviation).Normalized();

        float Wander() => Rng.Looks.Range(-randomRange, randomRange);
    }
}
