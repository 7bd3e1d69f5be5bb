/*
 * Builds each unit as a tree: a root that carries the unit, its animator and a collider, with the
 * aim point, body and muzzles below it. Hero and Creep call Assemble first, because it makes the
 * root that they then reach through Owner. They call AddShootPoints last, because it reads the aim
 * point and the turret pivot.
 */
namespace Vantor;

/// <summary>Builds the dormant object trees of heroes and creeps. Their numbers come from the content.</summary>
public static class UnitTemplates
{
    const float HeroHeight = 1.1f;
    const float HeroRadius = 0.45f;
    const float RingSize = 0.95f;
    const float MuzzleReach = 0.3f;
    const float MuzzleGap = 0.2f;
    const float OrdinaryCreepHeight = 0.7f;
    const float FlyingHeight = 0.45f;

    public static UnitTower Hero(string key, UnitTower._TowerLevel towerLevel)
    {
        var hero = new UnitTower { towerLevel = towerLevel };
        Assemble(hero, key, Vantor.GetLayerTower(), HeroHeight / 2, HeroRadius);
        hero.turretPivot = new SceneObject("Turret");
        // Sprite numbers run one above the level's value, so a towerLevel of 0 loads fx/class1.
        hero.lvRing = new SceneObject("Ring").At(new(0, 0.02f, 0)).With(new SpriteView
        {
            Sprite = Sprite.Load($"fx/class{((int)towerLevel + 1).ToText()}"),
            Facing = SpriteFacing.GroundUpright,
            Size = RingSize,
        });

        // The body is a sibling of the pivot, not its child, so it turns with it only through
        // FollowTurn.
        var body = Body($"heroes/{key}").With(new FollowTurn { leader = hero.turretPivot });
        hero.Owner.With(new EmissionChanger()).WithChildren(hero.lvRing, hero.turretPivot, body);
        AddShootPoints(hero, 1);
        return hero;
    }

    public static UnitCreep Creep(string key, float height = OrdinaryCreepHeight, bool flying = false)
    {
        var lift = flying ? FlyingHeight : 0;
        // The creep's centre, used for aim point, collider and shield mark: a flyer of height 0.7
        // has it at 0.45 + 0.35 = 0.8.
        var middle = lift + height / 2;
        var creep = new UnitCreep { flying = flying, snapToDir = false };
        Assemble(creep, key, Vantor.GetLayerCreep(), middle, height / 2);

        // Marks scale with the creep, so a height of 1.4 doubles them.
        var size = height / OrdinaryCreepHeight;
        var status = new CreepStatusView
        {
            creep = creep,
            stunMark = Mark("stun", lift + height, size),
            shieldMark = Mark("shield", middle, size),
        };
        var body = Body($"creeps/{key}").At(new(0, lift, 0));
        creep.Owner.With(status).WithChildren(body, status.stunMark, status.shieldMark);
        AddShootPoints(creep, 1);
        return creep;
    }

    /// <summary>Gives a unit a row of muzzles at chest height, in place of those that it had.</summary>
    public static void AddShootPoints(Unit unit, int count)
    {
        foreach (var old in unit.shootPoint) old.Destroy();
        unit.shootPoint.Clear();

        var height = unit.GetTargetPoint().Y;
        for (var i = 0; i < count; i++)
        {
            // Centres the row on the unit: two muzzles stand at -0.1 and 0.1, three at -0.2, 0 and
            // 0.2. The division must be in floats, or an even count would sit off centre.
            var muzzle = new SceneObject("ShootPoint").At(new((i - (count - 1) / 2f) * MuzzleGap, height, MuzzleReach));
            muzzle.SetParent(unit.turretPivot ?? unit.Owner);
            unit.shootPoint.Add(muzzle);
        }
    }

    static void Assemble(Unit unit, string key, int layer, float middle, float radius)
    {
        unit.key = key;
        unit.aimInXAxis = false;
        unit.animator = new Animator();
        unit.targetPoint = new SceneObject("AimPoint").At(new(0, middle, 0));
        // Attaching the unit gives it its Owner, the only way in which callers get hold of this
        // root.
        new SceneObject(key) { Layer = layer }
            .With(unit, unit.animator, new SphereCollider { Center = new(0, middle, 0), Radius = radius })
            .WithChildren(unit.targetPoint);
    }

    static SceneObject Body(string model) => new SceneObject("Body").With(new ModelView { Model = model });

    /// <summary>
    /// Starts inactive, so a new creep shows no mark; CreepStatusView holds the references.
    /// </summary>
    static SceneObject Mark(string effect, float height, float size) =>
        new SceneObject(effect) { LocalScale = new(size) }
            .At(new(0, height, 0)).With(new ParticleEmitter { Effect = effect }).Inactive();
}
