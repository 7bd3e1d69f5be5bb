/*
 * Tests the ability bar and the rules of AbilityManager behind it: aiming, cost, cooldown, use
 * limits, targets and changes to the list. StartWithBars opens a battle with the bar and lets a
 * test adjust the input mode. The resource starts at 200, which the expected sums rest on. Tests
 * that need a target call FirstCreep after the battle has started, and it returns a creep that has
 * been brought to a halt.
 */
using static Vantor.Harness.BarsScene;
using static Vantor.Harness.BoardGestures;

namespace Vantor.Tests;

public sealed class AbilityBarTests
{
    readonly HeadlessGame game = new();
    readonly List<string> messages = [];

    /// <summary>
    /// Subscribed before any battle starts, so that refusals land in messages in the order in which
    /// they are shown.
    /// </summary>
    public AbilityBarTests() => Vantor.onPopupMessageE += (text, _, _) => messages.Add(text);

    [Theory]
    [InlineData(UIControl._TargetMode.DragNDrop)]
    [InlineData(UIControl._TargetMode.SelectNDeploy)]
    public void An_aimed_ability_costs_sounds_and_after_its_delay_hits_only_what_is_near(UIControl._TargetMode mode)
    {
        game.StartWithBars(input => input.targetMode = mode);
        var creep = FirstCreep();
        var meteor = AbilityManager.GetAbility(Meteor);
        (meteor.stats.cooldown, AbilityManager.instance.rscRegenRate) = (0.1f, 0);

        // Tile 39 is away from the creep, so this cast is paid for and heard but does no harm,
        // even after a second.
        Aim(OverTile(39));
        game.RunFor(1);
        Assert.Equal((140, creep.GetFullHP()), (AbilityManager.GetRsc(), creep.hp));
        Assert.Contains(Scene.FindAll<AudioSource>(), source => source.Clip == AudioClip.Load("abilityMeteor"));

        Aim(OnScreen(creep.Owner.Position));
        // The cost is taken at once while the creep is still unhurt; the damage comes when
        // effectDelay has passed.
        Assert.Equal((80, creep.GetFullHP()), (AbilityManager.GetRsc(), creep.hp));
        game.RunFor(meteor.effectDelay);
        Assert.True(creep.hp < creep.GetFullHP());
        Assert.False(Widgets.IsShown("AbilityBar/Cancel"));

        // Performs the same cast in either mode: one drag from the button to the point, or a tap
        // on the button followed by a tap on the point.
        void Aim(Vector2 point)
        {
            if (mode == UIControl._TargetMode.DragNDrop)
            {
                game.Drag(Widgets.Require("AbilityBar/Button0").Require<Widget>().ScreenRect.Center, point, frames: 15);
                return;
            }

            game.Tap("AbilityBar/Button0");
            game.TapAt(point);
        }
    }

    [Fact]
    public void Cancelling_the_aim_costs_nothing()
    {
        game.StartWithBars(_ => { });
        game.Tap("AbilityBar/Button0");
        game.Tap("AbilityBar/Cancel");
        game.RunFor(0.3f);
        // Had the aim survived the cancel, this tap would cast the ability and lower the 200.
        game.TapAt(OverTile(20));

        Assert.Equal((200, 0), (AbilityManager.GetRsc(), AbilityManager.GetAbility(Meteor).useCount));
    }

    [Fact]
    public void Cooldown_cost_and_use_limit_each_hold_an_untargeted_ability_back()
    {
        game.StartWithBars(_ => { });
        var blizzard = AbilityManager.GetAbility(Blizzard);
        (blizzard.stats.cooldown, blizzard.cost, blizzard.useLimit) = (1, 110, 2);

        game.Tap("AbilityBar/Button1");
        game.Tap("AbilityBar/Button1");
        game.RunFor(1);
        game.Tap("AbilityBar/Button1");
        Assert.Equal(["Ability is on cooldown", "Insufficient resource"], messages);
        Assert.Equal("1/2", Widgets.TextOf("Button1/Uses"));

        game.RunFor(9.5f);
        game.Tap("AbilityBar/Button1");
        // Plenty of resource and a wait longer than the cooldown rule out the other two reasons,
        // so the limit of 2 is what holds the ability back at the end.
        AbilityManager.GainRsc(500);
        game.RunFor(2);
        game.Tap("AbilityBar/Button1");
        Assert.Equal((2, Ability._Status.UseLimitReached), (blizzard.useCount, blizzard.IsReady()));
    }

    [Fact]
    public void A_friendly_ability_reaches_heroes_and_no_creep()
    {
        game.StartWithBars(_ => { });
        var creep = FirstCreep();
        var hero = Build("orc1", 39);
        game.Tap("AbilityBar/Button2");

        // The hero carries one effect and the creep none, though the button was tapped without
        // aiming at either.
        Assert.Equal((1, 0), (hero.allEffectList.Count, creep.allEffectList.Count));
    }

    [Fact]
    public void The_resource_follows_its_cap()
    {
        game.StartWithBars(_ => { });
        (AbilityManager.instance.rscCap, AbilityManager.instance.rsc) = (100, 40);
        // Raising the cap from 100 to 150 also adds the 50 to the resource, 40 + 50 = 90. Lowering
        // it to 120 takes nothing, since 90 still fits.
        AbilityManager.MultiplyRscCap(1.5f);
        AbilityManager.ModifyRscCap(-30);

        Assert.Equal((90, 120), (AbilityManager.GetRsc(), AbilityManager.GetRscCap()));
    }

    [Fact]
    public void A_burning_creep_can_also_be_frozen()
    {
        game.StartWithBars(_ => { });
        var creep = FirstCreep();
        // The creep needs enough health to outlive the meteor, or there would be nothing left to
        // freeze.
        creep.hp = 1e6f;
        AbilityManager.ActivateAbility(Meteor, creep.GetPos());
        game.RunFor(1);
        AbilityManager.ActivateAbility(Blizzard, default);

        Assert.Equal((true, true), (creep.GetEffHPRate() < 0, creep.IsStunned()));
    }

    [Fact]
    public void An_added_ability_takes_the_place_of_the_one_it_replaces_or_comes_last()
    {
        game.StartWithBars(_ => { });
        AbilityManager.AddAbility(Blizzard, replacePrefabID: Meteor);
        // No ability has the prefab ID 99, so this one is appended with the next instance ID, 3.
        // The one before took over slot 0 and its instance ID.
        AbilityManager.AddAbility(Meteor, replacePrefabID: 99);

        var abilities = AbilityManager.GetAbilityList();
        Assert.Equal([(0, Blizzard), (1, Blizzard), (2, 2), (3, Meteor)],
            abilities.Select(ability => (ability.instanceID, ability.prefabID)));
        game.Step();
        Assert.True(Widgets.IsShown("AbilityBar/Button3"));
    }

    [Theory]
    [InlineData(Ability._TargetType.Hostile, true, false)]
    [InlineData(Ability._TargetType.Friendly, false, true)]
    [InlineData(Ability._TargetType.All, true, true)]
    public void An_ability_that_needs_a_unit_takes_only_one_of_its_side(Ability._TargetType side, bool foe, bool friend)
    {
        game.StartWithBars(_ => { });
        var (creep, hero) = (FirstCreep(), Build("orc1", 39));
        var meteor = AbilityManager.GetAbility(Meteor);
        (meteor.requireUnitAsTarget, meteor.targetType) = (true, side);
        UIControl.SelectAbility(Meteor);
        game.Step(2);

        Assert.Equal((foe, friend), (Takes(OnScreen(creep.GetTargetPoint())), Takes(OnScreen(hero.GetTargetPoint()))));
        // An empty tile is refused whatever the target type, because a unit is required.
        Assert.False(Takes(OverTile(20)));

        static bool Takes(Vector2 point) => AbilityManager.OnCursorDown(point, Meteor).valid;
    }

    UnitCreep FirstCreep()
    {
        SpawnManager.Spawn();
        game.RunUntil(() => Scene.Find<UnitCreep>() is not null);
        var creep = Scene.Find<UnitCreep>()!;
        // The creep walks on for a moment before it is stopped; standing still, it stays at the
        // point where a test aims.
        game.RunFor(1.5f);
        creep.speedMultiplier = 0;
        return creep;
    }
}
