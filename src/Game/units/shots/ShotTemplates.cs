namespace Vantor;

/// <summary>Builds the dormant object tree of each kind of shot.</summary>
public static class ShotTemplates
{
    const float TrailWidth = 0.16f;
    const float CoreWidth = 0.4f;
    const float LineGlow = 0.3f;

    /// <param name="size">1 for an ordinary shot.</param>
    /// <param name="look">A projectile's model, or the particle effect that an effect shot plays at the muzzle.</param>
    public static ShootObject Create(
        string name, ShootObject._Type type, Color color, float size = 1, string? look = null)
    {
        var shot = new SceneObject(name).Add(new ShootObject { type = type });
        switch (type)
        {
            case ShootObject._Type.Projectile: DressProjectile(shot, color, size, look); break;
            case ShootObject._Type.Beam: DressBeam(shot, color, size); break;
            case ShootObject._Type.Lightning: DressLightning(shot, color, size); break;
            case ShootObject._Type.Effect when look is not null:
                shot.Owner.Add(new ParticleEmitter { Effect = look });
                break;
        }

        shot.Owner.LocalScale = new(size);
        return shot;
    }

    static void DressProjectile(ShootObject shot, Color color, float size, string? model)
    {
        shot.Owner.Add(new ModelView { Model = model ?? "", CastsShadow = false });
        shot.trailList.Add(shot.Owner.Add(new TrailView { Color = color, Width = TrailWidth * size }));
    }

    static void DressBeam(ShootObject shot, Color color, float size)
    {
        shot.startWidth *= size;
        shot.lines.Add(AddLine(shot, "fx/beam", color, width: 1));
        shot.lines.Add(AddLine(shot, "fx/beam", Color.White, CoreWidth));
    }

    // Short segments, because a hero's whole range is only a few tiles.
    static void DressLightning(ShootObject shot, Color color, float size)
    {
        shot.lightningWidth *= size;
        (shot.arcLength, shot.arcVariation, shot.maxLgtDist) = (0.4f, 0.6f, 0.45f);
        shot.lightningRenderers.Add(AddLine(shot, "fx/bolt", color, shot.lightningWidth));
    }

    static LineView AddLine(ShootObject shot, string pattern, Color color, float width) => shot.Owner.Add(
        new LineView { Pattern = Sprite.Load(pattern), StartColor = color, StartWidth = width, Glow = LineGlow });
}
