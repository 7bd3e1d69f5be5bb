/*
 * Checks the arithmetic of RscManager and how TDSave stores amounts and perks. The constructor
 * starts a stage and clears missions and gold, so that no mission reward slips into the sums.
 * Amounts are lists with one entry per resource kind, and gold is the first; only the last test
 * adds a second kind.
 */
namespace Vantor.Tests;

public sealed class RscManagerTests
{
    readonly HeadlessGame game = new();

    public RscManagerTests()
    {
        game.StartStage();
        MissionManager.instance.listCurMission.Clear();
        BattleShortcuts.SetGold(0);
    }

    [Theory]
    [InlineData(new[] { 2.5f }, 2)]
    [InlineData(new[] { 3.5f }, 4)]
    [InlineData(new[] { 3f, 3f }, 0)]
    public void A_gain_rounds_to_even_and_needs_one_entry_per_resource(float[] gain, int gold)
    {
        RscManager.GainRsc(gain.ToList());
        // Two entries while gold is the only kind leave the gold untouched.
        Assert.Equal(gold, RscManager.Gold);
    }

    [Theory]
    [InlineData(9, false, 9)]
    [InlineData(10, true, 0)]
    public void A_cost_is_paid_whole_or_not_at_all(int gold, bool paid, int left)
    {
        BattleShortcuts.SetGold(gold);
        // Tuple items are evaluated from left to right, so the gold is read after the attempt to
        // spend it.
        Assert.Equal((paid, left), (RscManager.SpendRsc(new List<int> { 10 }), RscManager.Gold));
    }

    [Fact]
    public void Whole_amounts_are_checked_per_kind_scaled_half_to_even_and_named_in_range()
    {
        BattleShortcuts.SetGold(10);
        // The last list fails although 10 gold would cover it, because it has more entries than
        // there are kinds.
        Assert.Equal(
            (true, false, false),
            (RscManager.HasSufficientRsc(new[] { 10 }), RscManager.HasSufficientRsc(new[] { 11 }),
                RscManager.HasSufficientRsc(new[] { 1, 1 })));

        List<int> amounts = [1, 3, 5, -3];
        Assert.Same(amounts, RscManager.ApplyMultiplier(amounts, 0.5f));
        // The list is changed in place: 0.5 becomes 0, 1.5 and 2.5 both become 2, and -1.5 becomes
        // -2.
        Assert.Equal([0, 2, 2, -2], amounts);
        Assert.Equal([0f, 2f, -2f], RscManager.IntToFloatList([0, 2, -2]));

        var kinds = Rsc_DB.GetList().Count;
        Assert.Equal((Rsc_DB.GetList()[0].name, ""), (RscManager.GetRscName(0), RscManager.GetRscName(kinds)));
    }

    [Theory]
    [InlineData(9, 0, 9)]
    [InlineData(10, 0, 11)]
    [InlineData(57, 0, 62)]
    [InlineData(500, 0, 510)]
    [InlineData(9, 2.9f, 11)]
    public void Interest_is_capped_and_comes_before_the_set_bonus(int gold, float setBonus, int after)
    {
        BattleShortcuts.SetGold(gold);
        GameManager.instance.UpdateSetValue(SkillTypeTableData.SetType.AllGoldGain, setBonus);
        var drawButton = UnitManager.instance.genButton = new();
        // This sets the button by the gold held before the round, so the check below fails unless
        // AfterRound refreshes it.
        UnitManager.instance.UpdateGenButton();

        RscManager.instance.AfterRound();
        // Interest is a tenth without the fraction, at most 10: 57 earns 5 and 500 earns 10. With
        // 9 gold and a bonus of 2.9 the result is 11; if the bonus came first, 11 would earn 1
        // more and give 12.
        Assert.Equal((after, after >= 10), (RscManager.Gold, drawButton.Interactable));
    }

    [Fact]
    public void Carried_amounts_can_be_stored_and_read_back()
    {
        Assert.Empty(TDSave.LoadRsc());
        RscManager.cachedList = [-1, 6];
        TDSave.SaveGeneralProgress();

        Assert.Equal([-1, 6], TDSave.LoadRsc());
        Assert.Equal(6, PreferenceStore.GetInt("Vantor_Rsc_1"));
    }

    [Fact]
    public void Perk_points_are_stored_with_the_progress_and_the_perk_list_is_read_as_far_as_its_count()
    {
        Assert.Equal((0, 0), (TDSave.LoadPerkRsc(), TDSave.LoadPerk().Count));
        PreferenceStore.SetInt("Vantor_PerkRsc", 7);
        Assert.Equal(7, TDSave.LoadPerkRsc());
        TDSave.SaveGeneralProgress();
        // Saving writes the points held by PerkManager over the 7 stored by hand.
        Assert.Equal(PerkManager.cachedRsc, TDSave.LoadPerkRsc());

        PreferenceStore.SetInt("Vantor_PerkCount", 2);
        PreferenceStore.SetInt("Vantor_PerkID_1", 5);
        PreferenceStore.SetInt("Vantor_PerkID_2", 9);
        // A count of 2 reads the entries 0 and 1. Entry 0 was not stored and gives 0, and entry 2
        // lies past the count.
        Assert.Equal([0, 5], TDSave.LoadPerk());
    }

    [Fact]
    public void Auto_play_spends_every_gain()
    {
        game.SetAuto(AutoOpt.AutoUnit);
        RscManager.GainGold(35);
        // Three draws take 30 of the 35, and the remaining 5 doesn't buy a fourth.
        Assert.Equal((5, 3), (RscManager.Gold, TowerManager.GetActiveTowerList().Count));
    }

    [Fact]
    public void A_second_resource_regenerates_and_carries_over_but_gold_starts_afresh()
    {
        Rsc_DB.GetList().Add(new() { name = "Mana", enableCarry = true });
        var resources = RscManager.instance;
        // Starting the resources again makes room for the kind just added.
        resources.OnGameStart();
        (resources.carryOver, resources.regenerateRsc) = (true, true);
        RscManager.ModifyRegenModRate([1, 1]);
        RscManager.ModifyRegenMulRate([0, 1]);
        game.RunFor(3.2f);
        // Gold grows by 1 a second and Mana by 2, so 3.2 seconds yield 3 and 6 whole units.
        Assert.Equal([resources.goldAtStart + 3, 6], resources.rscList);

        RscManager.CachedRsc();
        // Zeroing the live amount proves that the 6 comes back from the cache.
        resources.rscList[1] = 0;
        resources.OnGameStart();
        Assert.Equal([resources.goldAtStart, 6], resources.rscList);
    }
}
