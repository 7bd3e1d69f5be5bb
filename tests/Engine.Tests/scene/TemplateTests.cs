/*
 * Checks what Template.Instantiate duplicates and when a LifeRef stops resolving. Turret has one
 * member for each case: an owned child, an outside object, a list of copied values, a delegate and
 * a field left out of the copy.
 */
namespace Vantor.Tests;

public sealed class TemplateTests
{
    readonly HeadlessEngine engine = new();

    [Fact]
    public void A_copy_owns_what_the_original_owns_and_shares_the_rest()
    {
        var outside = new SceneObject("outside");
        var original =
            new Turret { Barrel = new("barrel"), Target = outside, Levels = { new() { Damage = 7 } }, Shots = 3 };
        new SceneObject("turret").With(original).WithChildren(original.Barrel.Inactive());
        // The delegate is bound to the original; the copy's must call the copy's own Count.
        original.Fire += original.Count;

        var copy = Template.Instantiate(original, Vector3.UnitX, Quaternion.Identity);
        copy.Levels[0].Damage++;
        copy.Fire!();

        Assert.Same(copy.Owner.Require("barrel"), copy.Barrel);
        Assert.Same(outside, copy.Target);
        Assert.Equal((7, 8), (original.Levels[0].Damage, copy.Levels[0].Damage));
        // The copy's count starts at 0 instead of 3 and its Fire raises it to 1. Had the delegate
        // kept its old target, the original would show 4.
        Assert.Equal((3, 1), (original.Shots, copy.Shots));
        Assert.Equal((false, true, false), (original.IsRunning, copy.IsRunning, copy.Barrel!.ActiveSelf));
    }

    [Fact]
    public void A_reference_goes_stale_when_its_object_is_reused_or_its_delayed_end_comes()
    {
        var turret = Scene.Add("turret", new Turret());
        // Taken before EndLife, so it goes stale although the same turret lives on; the reference
        // taken afterwards holds until the delayed destruction at one second.
        LifeRef<Turret> firstLife = turret;
        turret.Owner.EndLife();
        LifeRef<Turret> secondLife = turret;
        turret.Owner.Destroy(1);

        engine.RunFor(0.9f);
        Assert.Equal((null, turret), (firstLife.Current, secondLife.Current));
        engine.RunFor(0.2f);
        Assert.Null(secondLife.Current);
    }

    [Copied]
    sealed class Level
    {
        public int Damage;
    }

    sealed class Turret : Component
    {
        public readonly List<Level> Levels = [];
        public SceneObject? Barrel;
        public Action? Fire;
        [NotCopied] public int Shots;

        public SceneObject? Target { get; init; }

        public void Count() => Shots++;
    }
}
