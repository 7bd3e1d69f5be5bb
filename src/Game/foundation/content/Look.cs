namespace Vantor;

/// <summary>The "look" of a creep's or a shot's entry: what its object tree is built from.</summary>
sealed class Look
{
    /// <summary>A creep's or a projectile's model; a creep without one has "creeps/KEY".</summary>
    public string? model = null;

    /// <summary>How tall a creep's model is, which places its aim point and the marks over it.</summary>
    public float height = 0.7f;

    public float scale = 1;

    /// <summary>The colour of a shot's trail, beam or bolt.</summary>
    public Color color = Color.White;

    public UnitCreep Creep(string key, bool flying)
    {
        var creep = UnitTemplates.Creep(key, height, flying);
        creep.Owner.LocalScale = new(scale);
        if (model is not null) creep.Owner.GetInChildren<ModelView>()!.Model = model;
        return creep;
    }

    public ShootObject Shot(string key, ShootObject._Type type) => ShotTemplates.Create(key, type, color, scale, model);
}
