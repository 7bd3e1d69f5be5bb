/*
 * Checks how the object pool hands out copies of a template, takes them back and cleans up. Copies
 * move between an active and an inactive list, which Counts reads, and timed hand-backs run on the
 * engine's clock.
 */
namespace Vantor.Tests;

public sealed class ObjectPoolTests
{
    readonly HeadlessEngine engine = new();
    readonly SceneObject template = new("spark");

    /// <summary>
    /// Field initialisers run before this body, so the engine already exists when the pool is set
    /// up.
    /// </summary>
    public ObjectPoolTests() => ObjectPoolManager.Init();

    /// <summary>
    /// Looks at the first pool only, which exists once the template has been used.
    /// </summary>
    static (int Out, int Parked) Counts =>
        (ObjectPoolManager.instance.poolList[0].activeList.Count,
            ObjectPoolManager.instance.poolList[0].inactiveList.Count);

    [Fact]
    public void Copies_are_reused_from_the_front_and_strangers_are_destroyed()
    {
        var first = ObjectPoolManager.Spawn(template, Vector3.One, Quaternion.Identity);
        // The first spawn leaves a spare parked beside the copy it hands out.
        Assert.Equal((1, 1), Counts);
        Assert.Equal((true, null, Vector3.One), (first.IsActive, first.Parent, first.Position));

        ObjectPoolManager.Unspawn(first);
        ObjectPoolManager.Unspawn(first);
        ObjectPoolManager.New(template, 1500);
        // Neither the second hand-back nor the call to New raises the total above two.
        Assert.Equal((0, 2), Counts);
        // The spare was parked earlier, so it leaves first and the returned copy follows.
        Assert.NotSame(first, ObjectPoolManager.Spawn(template));
        Assert.Same(first, ObjectPoolManager.Spawn(template));

        var stranger = Scene.Add(new SceneObject("stranger"));
        ObjectPoolManager.Unspawn(stranger);
        ObjectPoolManager.ClearAll();
        Assert.Equal((false, false, 1), (stranger.IsAlive, first.IsAlive, Scene.ObjectCount));
    }

    [Fact]
    public void A_timed_hand_back_takes_its_copy_but_not_one_that_was_handed_out_again()
    {
        var timed = ObjectPoolManager.Spawn(template, 2);
        var early = ObjectPoolManager.Spawn(template, 2);
        ObjectPoolManager.Unspawn(early);
        // This timer and the one from the spawn both run out after the copy is in use again, and
        // neither may take it away.
        ObjectPoolManager.Unspawn(early, 1);
        Assert.Same(early, ObjectPoolManager.Spawn(template));

        engine.RunFor(1.9f);
        Assert.True(timed.IsActive);
        engine.RunFor(0.2f);
        Assert.Equal((false, true), (timed.IsActive, early.IsActive));
    }
}
