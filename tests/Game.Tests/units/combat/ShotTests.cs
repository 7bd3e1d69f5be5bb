/*
 * Checks shots from launch to landing: their timing, the lines they draw, the damage they deal,
 * and what happens when the target or the shooter is gone. Most tests use Fire, which launches a
 * shot straight from a hero's muzzle without waiting for the hero to attack; the test with several
 * muzzles lets the hero shoot by itself. A hit takes 10 of a creep's 100 hit points, so 90 means
 * exactly one landing.
 */
using static Vantor.ShootObject;

namespace Vantor.Tests;

public sealed class ShotTests
{
    readonly Arena arena = new();

    [Theory]
    [InlineData(_Type.Projectile, 0.18f)]
    [InlineData(_Type.Beam, 0.5f)]
    [InlineData(_Type.Effect, 0.5f)]
    [InlineData(_Type.Lightning, 0.25f)]
    public void EachKindOfShotLandsOnceInItsOwnTimeAndReturnsToThePool(_Type type, float seconds)
    {
        var creep = arena.Dummy(2);
        var shot = Fire(type, arena.Bystander(), creep);
        var fired = Time.Now;

        arena.RunUntil(() => creep.hp < 100, withinSeconds: 1);
        Assert.Equal(seconds, Time.Now - fired, 0.03f);
        Assert.False(shot.Owner.IsActive);
        // Another second would reveal a shot that lands twice.
        arena.RunFor(1);
        Assert.Equal(90, creep.hp);
    }

    [Fact]
    public void BeamsAndBoltsRunFromTheMuzzleToTheCreepsSkin()
    {
        var (hero, creep) = (arena.Bystander(), arena.Dummy(2));
        var (beam, bolt) = (Fire(_Type.Beam, hero, creep), Fire(_Type.Lightning, hero, creep));
        arena.Step(10);

        // Ten steps of a sixtieth of a second are a third of the beam's 0.5 seconds, so two thirds
        // of its width remain.
        Assert.Equal(beam.startWidth * 2 / 3, beam.lines[0].WidthMultiplier, 0.001f);
        Assert.True(bolt.lightningRenderers[0].Points.Count > 3);
        Assert.All([beam.lines[0], bolt.lightningRenderers[0]], line =>
        {
            Assert.Equal(0, Vector3.Distance(line.Points[0], hero.shootPoint[0].Position), 0.001f);
            Assert.Equal(creep.unitRadius, Vector3.Distance(line.Points[^1], creep.GetTargetPoint()), 0.001f);
        });
    }

    [Fact]
    public void OnlyTheLastOfSeveralMuzzlesDealsTheDamage()
    {
        var kind = arena.HeroKind();
        UnitTemplates.AddShootPoints(kind, 3);
        kind.BaseStats.cooldown = 2;
        var hero = arena.Place(kind);
        var creep = arena.Dummy();

        arena.RunUntil(() => hero.cooldown > 0);
        // The volley has begun but its last shot has not landed at 1.35 seconds. At 1.95 it has,
        // and the cooldown of 2 has not yet allowed another volley. Damage from all three muzzles
        // would leave 70.
        arena.RunFor(1.35f);
        Assert.Equal(100, creep.hp);
        arena.RunFor(0.6f);
        Assert.Equal(90, creep.hp);
    }

    [Fact]
    public void AShotAtACreepThatWentBackToThePoolSparesItsReusedCopy()
    {
        var hero = arena.Bystander();
        var kind = arena.CreepKind();
        var creep = arena.Spawn(kind, new(2, 0, 0));
        // Both attacks are aimed before the kill, one not yet fired and one in flight. The low
        // speed keeps the second in the air while the creep is reused at the same place.
        var stillWindingUp = new AttackInfo(hero, creep);
        var inFlight = Fire(_Type.Projectile, hero, creep);
        inFlight.speed = 1;

        Arena.Kill(creep);
        arena.Reincarnate(creep, kind, new(2, 0, 0));
        Assert.True(inFlight.Owner.IsActive);
        hero.StartRoutine(hero.Shoot(stillWindingUp));
        arena.RunFor(2);

        Assert.Equal(100, creep.hp);
        Assert.Empty(Scene.FindAll<ShootObject>());
    }

    [Fact]
    public void ABeamOutlivesItsHero()
    {
        var (hero, creep) = (arena.Bystander(), arena.Dummy());
        var beam = Fire(_Type.Beam, hero, creep);
        hero.LeaveBoard();
        hero.Owner.Destroy();

        arena.RunFor(1);
        Assert.Equal(90, creep.hp);
        // The beam is back in the pool, inactive but alive, so destroying the hero did not destroy
        // it too.
        Assert.True(beam is { IsAlive: true, Owner.IsActive: false });
    }

    static ShootObject Fire(_Type type, Unit shooter, Unit target)
    {
        var muzzle = shooter.shootPoint[0];
        // The attack is bound to its target when AttackInfo is made, so Fire must be called while
        // the intended creep is alive.
        var kind = ShotTemplates.Create("Shot", type, Color.White);
        var shot = ObjectPoolManager.Spawn(kind, muzzle.Position, Quaternion.Identity);
        shot.InitShoot(new AttackInfo(shooter, target), muzzle);
        return shot;
    }
}
