/*
 * Checks what creeps do over their lives: dying, arriving, being reused from the pool, splitting,
 * breeding, buffing and shooting. A test tunes a template from the arena, spawns it, moves game
 * time on with Step, RunFor or RunUntil, and then compares gold, life, the wave's count or the
 * creep's own fields. xUnit builds the class anew for each test, so the arena field is not shared
 * between them, though the managers are reached through statics.
 */
using static Vantor.UnitCreep;

namespace Vantor.Tests;

public sealed class CreepTests
{
    readonly Arena arena = new();

    /// <summary>
    /// Asks the manager at each use, so a wait on Living.Count sees the present list.
    /// </summary>
    static List<Unit> Living => SpawnManager.GetActiveUnitList();

    [Fact]
    public void ACreepDiesOnceAndPaysOnce()
    {
        var creep = arena.Dummy();
        (creep.lifeGainedOnDestroyedChance, creep.lifeGainedOnDestroyed) = (1, 1);
        // Life is lowered first, so the point regained is counted from below the starting amount.
        GameControl.LostLife(3);
        var (gold, life) = (Arena.Gold, GameControl.GetLife());

        Arena.Kill(creep);
        Arena.Kill(creep);
        // Two kills and a direct Destroyed call must still give one reward. A second payment would
        // show as gold + 8.
        creep.Destroyed();
        Assert.Equal((gold + 4, life + 1, 1), (Arena.Gold, GameControl.GetLife(), arena.Save.questList[0]));
        Assert.Equal(0, SpawnManager.instance.waveList[0].activeUnitCount);
    }

    [Fact]
    public void ACreepThatHasArrivedCostsLifeOnceAndCannotBeKilled()
    {
        var (gold, life) = (Arena.Gold, GameControl.GetLife());
        var creep = arena.Spawn(arena.CreepKind(speed: 500));
        arena.RunUntil(() => Living.Count == 0, withinSeconds: 1);
        // The creep has already arrived, so this kill must pay nothing. The two seconds that
        // follow would reveal a second loss of life.
        Arena.Kill(creep);
        arena.RunFor(2);

        Assert.Equal((gold, life - 1, false), (Arena.Gold, GameControl.GetLife(), creep.Owner.IsActive));
        Assert.Equal(0, SpawnManager.instance.waveList[0].activeUnitCount);
    }

    [Fact]
    public void AReusedCreepCarriesNothingFromItsLastLife()
    {
        var kind = arena.CreepKind(speed: 1);
        var creep = arena.Spawn(kind, Vector3.UnitX);
        creep.SetHP(250);
        creep.ResetHP();
        // The slow, the stun time and the later effect are set to 60, far beyond the length of the
        // test. If they are gone in the next life, the reuse cleared them; they did not run out.
        creep.Slow(60, null);
        PerkManager.StunTime = 60;
        creep.Stun(1, null);
        arena.Step(2);
        Arena.Kill(creep);
        // This effect reaches a creep that is already dead, and it must not wait in the list for
        // the next life.
        creep.ApplyEffect(arena.NewEffect(Effect._EffType.Modifier, duration: 60));

        arena.Reincarnate(creep, kind, Vector3.UnitX);
        arena.Step(3);
        Assert.Equal((100, 1, Vector3.One), (creep.hp, creep.currentSpeed, creep.Owner.LocalScale));
        Assert.Empty(creep.allEffectList);
        Assert.Equal((Color.White, Color.Black), (creep.matList[0].Tint, creep.matList[0].Emission));
        Assert.DoesNotContain(creep.Owner.CollectInChildren<ParticleEmitter>([]), mark => mark.IsRunning);
        creep.Stun(1, null);
        Assert.True(creep.stunFactorCur);
    }

    [Fact]
    public void APopSpringsBackEachTimeWithoutMakingATween()
    {
        var creep = arena.Dummy();
        var rest = creep.oriScale;
        creep.Pop(0.5f);
        // The first pop is played out before measuring, so one-time allocations are not counted
        // and the second pop starts from the rest scale.
        arena.RunFor(1.1f);

        var garbage = Garbage.MadeBy(() => creep.Pop(0.5f));
        var shrunk = creep.Owner.LocalScale;
        arena.RunFor(1.1f);

        Assert.Equal((0, rest * 0.5f, rest), (garbage, shrunk, creep.Owner.LocalScale));
    }

    [Fact]
    public void ASplitterReleasesItsShareAndLeavesTheChildsTemplateValuesIntact()
    {
        var kind = arena.CreepKind(speed: 2);
        (kind.spawnOnDestroyed, kind.sodCount, kind.rscGainOnDestroyed) = (arena.CreepKind(speed: 5), 2, [5]);
        // With -1 the children keep their own speed of 5 and take nothing from the parent's 2.
        kind.sodOverride.mulSpd = -1;
        Arena.Kill(arena.Spawn(kind));

        Assert.Equal(2, SpawnManager.instance.waveList[0].activeUnitCount);
        Assert.All(Living.Cast<UnitCreep>(), child =>
        {
            // A child starts with 50 of its 100 hit points and a pay of 2, yet the resets bring
            // back 100 and 4. So the share changes only the child's current values, not those it
            // resets to.
            Assert.Equal((50, 5, 2), (child.hp, child.GetSpeed(), child.rscGainOnDestroyed[0]));
            child.ResetHP();
            child.ResetRscGainOnDestroy();
            Assert.Equal((100, 4), (child.GetFullHP(), child.rscGainOnDestroyed[0]));
        });
    }

    [Fact]
    public void ASpawnerBreedsOnEveryCooldownUntilItDies()
    {
        var kind = arena.CreepKind(type: _CreepType.Spawner);
        (kind.spawnerPrefab, kind.spawnerCount) = (arena.CreepKind(), 2);
        var mother = arena.Spawn(kind);
        // Two broods of two fit into 2.5 seconds, which makes 5 with the mother. The two seconds
        // after her death would be enough for more.
        arena.RunFor(2.5f);
        Assert.Equal(5, Living.Count);

        Arena.Kill(mother);
        arena.RunFor(2);
        Assert.Equal(4, Living.Count);
    }

    [Fact]
    public void ASupportBuffsOrdinaryCreepsWhileOneOfItsKindIsNearAndAlsoTheirNextLives()
    {
        var haste = arena.NewEffect(Effect._EffType.Multiplier);
        haste.stats.speed = 2;
        var (drummer, ordinary) = (arena.CreepKind(type: _CreepType.Support), arena.CreepKind());
        drummer.BaseStats.effectOnHitIDList = [haste.prefabID];
        var (first, second) = (arena.Spawn(drummer, Vector3.Zero), arena.Spawn(drummer, Vector3.Zero));
        var ally = arena.Spawn(ordinary, Vector3.UnitX);
        arena.RunFor(3);
        // Two drummers of one kind are in reach, yet the ally's speed is multiplied once, giving 2
        // and not 4. The drummers do not speed up each other.
        Assert.Equal((2, 1), (ally.GetMulSpeed(), second.GetMulSpeed()));

        Arena.Kill(first);
        arena.RunFor(0.3f);
        Assert.Equal(2, ally.GetMulSpeed());

        Arena.Kill(ally);
        arena.Reincarnate(ally, ordinary, Vector3.UnitX);
        arena.RunFor(0.3f);
        Assert.Equal(2, ally.GetMulSpeed());

        second.Owner.Position = new(9, 0, 0);
        arena.RunFor(0.3f);
        Assert.Equal(1, ally.GetMulSpeed());
    }

    [Theory]
    [InlineData(_CreepType.Turret)]
    [InlineData(_CreepType.AOE)]
    public void ArmedCreepsCanKillAHero(_CreepType type)
    {
        var hero = arena.Bystander();
        var kind = arena.CreepKind(type: type);
        kind.BaseStats.damageMin = 1000;
        arena.Spawn(kind, Vector3.UnitX);

        arena.RunUntil(() => !hero.IsAlive, withinSeconds: 5);
        Assert.Empty(TowerManager.GetActiveTowerList());
    }

    [Fact]
    public void AShooterHaltsForItsVolleyAndThenWalksOn()
    {
        arena.Bystander(stats => stats.hp = 1000);
        var kind = arena.CreepKind(speed: 0.1f, _CreepType.Turret);
        (kind.stopToAttack, kind.attackLimitPerStop) = (true, 2);
        var creep = arena.Spawn(kind, Vector3.UnitX);

        // The creep is sampled at 2.1, 2.5 and 5.2 seconds: halted, walking, halted again. The
        // hero's 1000 hit points keep a target there for the second volley.
        arena.RunFor(2.1f);
        Assert.Equal((0, Unit._TargetMode.Random), (creep.currentSpeed, creep.targetMode));
        arena.RunFor(0.4f);
        Assert.Equal(0.1f, creep.currentSpeed);
        arena.RunFor(2.7f);
        Assert.Equal(0, creep.currentSpeed);
    }

    [Fact]
    public void ASupportThatArrivesTakesItsBuffsAlong()
    {
        var drummer = arena.CreepKind(type: _CreepType.Support);
        drummer.BaseStats.effectOnHitIDList = [arena.NewEffect(Effect._EffType.Multiplier).prefabID];
        // The wide range keeps the ally in reach, so it is the arrival that ends the buff and not
        // the distance.
        drummer.BaseStats.attackRange = 100;
        var (support, ally) = (arena.Spawn(drummer), arena.Dummy());
        arena.RunUntil(() => ally.allEffectList.Count > 0, withinSeconds: 2);

        support.SetSpeed(500);
        arena.RunUntil(() => support.path is null, withinSeconds: 1);
        arena.Step(3);
        Assert.Empty(ally.allEffectList);
    }

    [Fact]
    public void ABlowShowsItsWholeFigureAndAKillItsPayEvenIfThatIsNothing()
    {
        List<string> texts = [];
        Vantor.onTextOverlayE += (text, _) => texts.Add(text);
        Vantor.onEnemyDieOverlayE += (text, _) => texts.Add(text);
        var (hero, creep) = (arena.Bystander(), arena.Dummy(tune: stats => stats.hp = 1));
        creep.SetRscGainOnDestroy([0]);

        // The creep has 1 hit point, but the text must show the full 13.2 of the blow and not the
        // 1 it took away.
        creep.ApplyAttack(new(hero, creep) { damage = 12 * 1.1f });
        Assert.Equal(["13.2", "+0"], texts);
    }
}
