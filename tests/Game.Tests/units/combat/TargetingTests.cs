/*
 * Checks how units choose, keep and aim at targets. Some tests call ScanForTarget by hand on a
 * hero and read attackTarget; others let game time run and look at the cooldown or at where the
 * turret and barrel point. Dummies are placed by their distance along X, and their hit points,
 * shield and waypoint index decide which one a mode prefers.
 */
using static Vantor.Unit;

namespace Vantor.Tests;

public sealed class TargetingTests
{
    readonly Arena arena = new();

    [Theory]
    [InlineData(_TargetMode.NearestToDestination, 0)]
    [InlineData(_TargetMode.NearestToSelf, 1)]
    [InlineData(_TargetMode.MostHP, 2)]
    [InlineData(_TargetMode.LeastHP, 3)]
    public void EachModePicksItsCreepAmongThoseInRange(_TargetMode mode, int expected)
    {
        var hero = arena.Bystander();
        arena.Dummy(2.2f);
        UnitCreep[] creeps =
        [
            arena.Dummy(2), arena.Dummy(1), arena.Dummy(2.5f, stats => (stats.hp, stats.sh) = (60, 60)),
            arena.Dummy(3.2f, stats => stats.hp = 70),
        ];
        creeps[0].wpIdx = 1;
        // This creep would win by destination and by least hit points, but it stands just out of
        // range: 3.2 is still inside and 3.25 is not.
        arena.Dummy(3.25f, stats => stats.hp = 1).wpIdx = 2;

        hero.targetMode = mode;
        hero.ScanForTarget();
        Assert.Same(creeps[expected], hero.attackTarget);
    }

    [Fact]
    public void TheMostHitPointsModeTakesALoneSpentCreepButNoneAmongSeveral()
    {
        var hero = arena.Bystander();
        hero.targetMode = _TargetMode.MostHP;
        var first = arena.Dummy(1);
        (first.hp, first.sh) = (0, 0);
        hero.ScanForTarget();
        Assert.Same(first, hero.attackTarget);

        var second = arena.Dummy(2);
        (second.hp, second.sh) = (0, 0);
        // The old target is cleared, since a target that is kept would hide the result of the new
        // scan.
        hero.attackTarget = null;
        hero.ScanForTarget();
        Assert.Null(hero.attackTarget);
    }

    [Fact]
    public void ATargetIsKeptWhileInRangeUnlessTheHeroPicksAfreshForEachAttack()
    {
        var (loyalKind, fickleKind) = (arena.HeroKind(), arena.HeroKind());
        loyalKind.targetMode = fickleKind.targetMode = _TargetMode.NearestToSelf;
        fickleKind.resetTargetOnAttack = true;
        var first = arena.Dummy(2);
        var (loyal, fickle) = (arena.Place(loyalKind), arena.Place(fickleKind));
        // The nearer creep comes after the heroes are placed, so the loyal one already holds the
        // first.
        var nearer = arena.Dummy(1);

        arena.RunFor(1.2f);
        Assert.Equal([first, nearer], new[] { loyal.attackTarget, fickle.attackTarget });

        // At 4 the first creep is out of range, and only now may the loyal hero change over.
        first.Owner.Position = new(4, 0, 0);
        arena.Step(2);
        Assert.Same(nearer, loyal.attackTarget);
    }

    [Fact]
    public void TheRandomModeReachesEveryCreepThatTheConeAndTheTargetGroupAllow()
    {
        var hero = arena.Bystander();
        hero.Owner.Rotation = Quaternion.Identity;
        (hero.targetMode, hero.targetingFov, hero.targetingDir) = (_TargetMode.Random, 90, 90);
        hero.targetGroup = UnitTower._TargetGroup.Ground;
        // The cone reaches 45 degrees to either side of +X. The point (2, 1.9) lies at about 43.5
        // degrees and is allowed, while (1.9, 2) lies at about 46.5 and is not.
        HashSet<Unit?> allowed = [arena.Dummy(1), arena.Spawn(arena.CreepKind(), new(2, 0, 1.9f))];
        arena.Spawn(arena.CreepKind(), new(1.9f, 0, 2));
        arena.Dummy(-1);
        arena.Dummy(1).flying = true;

        HashSet<Unit?> picked = [];
        // With two creeps allowed, fifty draws make it all but certain that both turn up. The
        // target is cleared each time, or the first pick would be kept.
        for (var i = 0; i < 50; i++)
        {
            hero.attackTarget = null;
            hero.ScanForTarget();
            picked.Add(hero.attackTarget);
        }

        Assert.Equal(allowed, picked);
    }

    [Fact]
    public void ASlowTurretHoldsItsFireUntilItHasTurned()
    {
        var kind = arena.HeroKind();
        (kind.snapAiming, kind.aimSpeed) = (false, 2);
        var hero = arena.Place(kind);
        arena.Dummy();

        arena.RunFor(1);
        // A cooldown of 0 shows that no attack has started while the turret is still turning.
        Assert.Equal(0, hero.cooldown);
        arena.RunUntil(() => hero.cooldown > 0, withinSeconds: 1);
        Assert.InRange(Maths.Angle(hero.turretPivot!.Forward, Vector3.UnitX), 0, 5);
    }

    [Fact]
    public void ACreepRaisesItsBarrelForAProjectileAndLowersItWhenItsTargetIsGone()
    {
        var kind = arena.CreepKind(type: UnitCreep._CreepType.Turret);
        (kind.turretPivot, kind.barrelPivot, kind.aimInXAxis) = (new("Turret"), new("Barrel"), true);
        // The barrel hangs under the turret, so its forward direction combines the turret's turn
        // with its own tilt.
        kind.Owner.WithChildren(kind.turretPivot.At(new(0, 0.55f, 0)).WithChildren(kind.barrelPivot));
        kind.shootObject = ShotTemplates.Create("Shell", ShootObject._Type.Projectile, Color.White);
        (kind.shootPoint, kind.faceTravelingDir) = ([kind.barrelPivot], false);
        var hero = arena.Bystander(stats => stats.hp = 1000);
        var creep = arena.Spawn(kind, new(2, 0, 0));

        arena.RunFor(0.2f);
        // The hero is on the creep's -X side, so (-1, 1, 0) means turned towards it and raised by
        // 45 degrees.
        Assert.Equal(0, Maths.Angle(creep.barrelPivot!.Forward, new(-1, 1, 0)), 0.5f);

        hero.Destroyed();
        arena.RunFor(2);
        // With no target left, the barrel must come back to level and face +Z, and the reset must
        // be finished.
        Assert.Equal(0, Maths.Angle(creep.barrelPivot.Forward, Vector3.UnitZ), 2f);
        Assert.False(creep.resetingAim);
    }
}
