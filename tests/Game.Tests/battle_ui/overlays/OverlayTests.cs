/*
 * Checks what floats over the battlefield: hit point and construction bars, and the four kinds of
 * rising text for damage, gold, states and synergies. An Arena supplies dummies and steps the
 * frames, and results are read either from the widgets or from each layer's overlayItemList, whose
 * items are reused. Much here hangs on exact timing, so it matters whether a frame runs between
 * showing a text and reading it, and whether a layer goes by game time or real time.
 */
namespace Vantor.Tests;

public sealed class OverlayTests
{
    readonly Arena arena = new();

    [Theory]
    [InlineData(1366, 768)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void Texts_and_bars_stand_over_their_unit_in_the_frame_that_shows_them(int width, int height)
    {
        arena.Machine.Display.Resize(width, height);
        arena.WaitForCamera();
        var creep = arena.Dummy(x: 4);
        arena.Step(2);
        // An unhurt unit has no bar; the hit of 25 below brings it up at three quarters.
        Assert.False(Widgets.IsShown("HitPoints"));

        creep.ApplyAttack(new(25));
        UIOverlayState.instance.Show("Slow", creep.GetPos(), Color.White);
        // Only one frame runs, so a bar or text that trailed its unit by a frame would be caught.
        arena.Step();

        Assert.Equal(0.75f, Widgets.Require("HitPoints").Require<Slider>().Value);
        AssertOver("HitPoints", 1.15f);
        AssertOver("FloatingText", 0.6f);

        void AssertOver(string widget, float lift)
        {
            var centre = Widgets.Shown(widget).Single().ScreenRect.Center;
            // The world point at x 4, raised by the lift, is projected to the screen, and the
            // widget's centre may be at most 3 pixels away from it.
            Assert.InRange(Vector2.Distance(centre, BoardGestures.OnScreen(new(4, lift, 0))), 0, 3);
        }
    }

    [Fact]
    public void A_bar_goes_with_its_unit_and_serves_the_next()
    {
        var bars = Scene.Find<UIOverlayHP>()!.overlayItemList;
        var creeps = Enumerable.Range(0, 31).Select(_ => arena.Dummy()).ToList();
        Arena.Kill(creeps[4]);
        arena.Step();
        var next = arena.Dummy();

        // The bar at index 4 lost its unit and has to go to the newcomer, so the count stays at 31
        // and does not grow to 32.
        Assert.Equal((31, next), (bars.Count, bars[4].unit));
    }

    [Fact]
    public void Texts_fade_in_game_time_and_synergy_emblems_in_real_time()
    {
        Vantor.TextOverlay("12", Vector3.Zero);
        arena.RunFor(0.5f);
        Vantor.TextOverlaySynergy("", Vector3.Zero, Sprite.Load("ui/race_orc"));
        Time.Scale = 0;
        // Game time stands still, so the damage text stays at full opacity, while the synergy
        // emblem uses up its life in real time. Single therefore finds just the one.
        arena.RunFor(0.9f);
        Assert.Equal(1, Widgets.Shown("FloatingText").Single().Opacity);

        Time.Scale = 1;
        // Together with the 0.5 s before the stop, the damage text has now lived 0.85 s of game
        // time and is over.
        arena.RunFor(0.35f);
        Assert.False(Widgets.IsShown("FloatingText"));
    }

    [Fact]
    public void Texts_at_one_point_overlap_for_their_whole_life_and_only_damage_numbers_spread_sideways()
    {
        for (var i = 0; i < 3; i++)
        {
            Vantor.TextOverlay($"{i}", Vector3.Zero);
            Vantor.EnemyDieOverlay($"+{i}", Vector3.Zero);
            UIOverlayState.instance.Show("Slow", Vector3.Zero, Color.White);
        }

        arena.RunFor(0.5f);
        // The three numbers must have three different places, all within 0.7 of the point; gold
        // and state texts stay exactly above it.
        var numbers = Across(UIOverlayText.instance);
        Assert.Equal(3, numbers.Distinct().Count());
        Assert.All(numbers, x => Assert.InRange(x, -0.7f, 0.7f));
        Assert.Equal([0, 0, 0, 0, 0, 0], [.. Across(Scene.Find<UIOverlayGold>()!), .. Across(UIOverlayState.instance)]);

        arena.RunFor(0.35f);
        Assert.False(Widgets.IsShown("FloatingText"));

        static List<float> Across(FloatingTexts layer)
        {
            List<float> shown = [];
            foreach (var text in layer.overlayItemList)
            {
                // Items waiting for reuse are in the list too, so inactive ones are left out.
                if (text.Owner.ActiveSelf) shown.Add(text.targetPos.X);
            }

            return shown;
        }
    }

    [Fact]
    public void Each_kind_starts_at_its_own_height_and_as_far_up_as_the_frame_that_shows_it_has_carried_it()
    {
        // At double speed the game's frame time differs from the real one, which tells the synergy
        // text's clock from that of the others.
        Time.Scale = 2;
        arena.Step();
        Vantor.TextOverlay("12", Vector3.Zero);
        Vantor.EnemyDieOverlay("+1", Vector3.Zero);
        UIOverlayState.instance.Show("Slow", Vector3.Zero, Color.White);
        Vantor.TextOverlaySynergy("", Vector3.Zero, Sprite.Load("ui/race_orc"));

        // Each height is a start plus one frame's rise, for example 0.7 rising by 0.5 a second for
        // damage. No frame runs between the calls and the reading, so the first rise has to be
        // there as soon as the text is shown.
        float[] expected =
            [0.7f + 0.5f * Time.Delta, 1.5f + Time.Delta, 0.6f + 0.25f * Time.Delta, 0.7f + 0.2f * Time.RealDelta];
        var (gold, synergy) = (Scene.Find<UIOverlayGold>()!, Scene.Find<UIOverlaySynergy>()!);
        FloatingTexts[] layers = [UIOverlayText.instance, gold, UIOverlayState.instance, synergy];
        var heights = layers.Select(layer => layer.overlayItemList[0].targetPos.Y);
        Assert.Equal(expected, heights, (wanted, seen) => MathF.Abs(wanted - seen) < 1e-5f);
    }

    [Fact]
    public void A_text_shown_again_punches_again_without_making_a_tween()
    {
        var item = UIOverlayText.instance.overlayItemList[0].Owner;
        Vantor.TextOverlay("12", Vector3.Zero);
        // The first showing does the one-time work and runs to its end, so that the measurement
        // sees only reuse.
        arena.RunFor(1);

        var garbage = Garbage.MadeBy(() => Vantor.TextOverlay("12", Vector3.Zero));
        var widest = 0f;
        for (var frame = 0; frame < 15; frame++, arena.Step()) widest = MathF.Max(widest, item.LocalScale.X);

        // The punch must pass 1.2 within the 15 frames and come back to exactly 1.
        Assert.Equal((0, true, Vector3.One), (garbage, widest > 1.2f, item.LocalScale));
    }

    [Fact]
    public void Forty_real_heroes_firing_make_less_than_four_kilobytes_of_garbage_a_frame()
    {
        foreach (var (tile, kind) in Tower_DB.GetList().Take(40).Index()) BoardGestures.Build(kind, tile);
        var creepKind = arena.CreepKind(speed: 0.4f);
        // Hit points this high keep the creeps alive, so the load stays steady while it is
        // measured.
        creepKind.BaseStats.hp = 1e9f;
        for (var i = 0; i < 30; i++)
        {
            arena.Spawn(creepKind);
            arena.RunFor(1);
        }

        const int frames = 600;
        // The heroes and creeps are in place by now, so building them is not counted. The figure
        // covers this thread only and is an average over 600 frames, which can hide a single
        // costly one.
        var before = GC.GetAllocatedBytesForCurrentThread();
        arena.Step(frames);
        var garbage = (GC.GetAllocatedBytesForCurrentThread() - before) / frames;
        Assert.InRange(garbage, 0, 4096);
        // Guards the measurement: little garbage would prove nothing if hardly any texts were
        // shown.
        Assert.InRange(Widgets.Shown("FloatingText").Count(), 20, 300);
    }

    [Fact]
    public void Nothing_shows_for_a_text_while_texts_are_off_or_for_a_construction_that_takes_no_time()
    {
        UIControl.instance.showTextOverlay = false;
        UIOverlayState.instance.Show("Stun", Vector3.Zero, Color.White);
        var hero = BattleShortcuts.PlaceHero();
        Assert.False(Widgets.IsShown("FloatingText") || Widgets.IsShown("Construction"));

        arena.Step(3);
        // A construction of one second, set by hand, gives a bar at half after 0.5 s and none
        // after 1.1 s. The switch for texts is still off here and does not hide it.
        hero.constructDuration = hero.constructRemained = 1;
        Vantor.OnTowerConstructing(hero);
        arena.RunFor(0.5f);
        Assert.Equal(0.5f, Widgets.Require("Construction").Require<Slider>().Value, 0.05f);
        arena.RunFor(0.6f);
        Assert.False(Widgets.IsShown("Construction"));
    }
}
