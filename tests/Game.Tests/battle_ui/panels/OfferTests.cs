/*
 * Covers the two offers that interrupt a battle, heroes and weapons: when they open, what a pick
 * does, and what closing them does to time and the buttons. A picked hero is built at once, but a
 * picked weapon first leads into target selection, where the battle runs on until a fitting hero
 * is tapped. Offers are reached either by clearing waves or by calling the managers' popup methods
 * directly. The list of messages kept by BattlePanelTest shows what the player was told.
 */
using static Vantor.Harness.BoardGestures;

namespace Vantor.Tests;

public sealed class OfferTests : BattlePanelTest
{
    [Fact]
    public void The_fifth_wave_offers_heroes_and_one_pick_builds_one()
    {
        game.ClearWaves(4);
        Assert.False(UIRandomUnitScreen.IsShown);
        game.ClearWave();
        Tap("Offer1/Info");
        var name = Widgets.TextOf("HeroInfo/Name");
        // The back key closes the hero's card but leaves the offer under it open for the pick.
        game.Back();
        Assert.False(Widgets.IsShown("HeroInfo"));

        Tap("HeroOffer/Offer1");

        Assert.Equal(name, Localization.Get(Assert.Single(Heroes).key));
        Assert.Contains(Localization.Format("TextObtain", name), messages);
        Assert.False(UIRandomUnitScreen.IsShown || UIMessage.instance.MainText.Owner.IsActive);
    }

    [Fact]
    public void The_offer_marks_twins_and_stays_open_after_a_pick_on_a_full_board()
    {
        var twin = Localization.Get(BattleShortcuts.PlaceHero().key);
        UnitManager.instance.randomUnitCount = 8;
        UnitManager.instance.PopupRandomUnitPanel(0);
        // The mark shows a kind already on the board, so exactly one slot may bear it, and that
        // slot has to name the hero placed above.
        var marked = UIRandomUnitScreen.instance.unitSlotGrid.Children.Where(slot => slot.Require("has").ActiveSelf);
        Assert.Equal(twin, Assert.Single(marked).Require<Label>("Name").PlainText);

        FillBoard();
        messages.Clear();
        Tap("HeroOffer/Offer0");
        // The refused pick gives one message and nothing else; the offer stays open for another
        // try.
        Assert.Equal([Localization.Get("BoardFull")], messages);

        Heroes[0].Sell();
        // A sale does not free its tile at once, so the pick has to wait for it.
        game.RunUntil(() => !TowerManager.IsFull);
        Tap("HeroOffer/Offer0");
        Assert.True(TowerManager.IsFull && !UIRandomUnitScreen.IsShown);
    }

    [Fact]
    public void Closing_the_hero_offer_returns_to_the_panels_speed_but_never_restarts_a_stopped_game()
    {
        Tap("Tools/Speed");
        UnitManager.instance.PopupRandomUnitPanel(0);
        Tap("HeroOffer/Close");
        // The speed button sped the game up without changing the panel's own choice, so closing
        // this offer brings back 1. The weapon offer, in contrast, gives back the speed it found.
        Assert.Equal((1, false), (Time.Scale, Widgets.IsShown("Speed/Fast")));

        UnitManager.instance.PopupRandomUnitPanel(0);
        game.Back();
        Assert.True(UIRandomUnitScreen.IsShown && UIPauseScreen.IsShown);
        // The offer goes while the pause screen lies over it, and must not set time running under
        // that screen.
        UIRandomUnitScreen.Hide();
        game.Step(2);
        Assert.True(Time.IsStopped);

        game.Back();
        UnitManager.instance.PopupRandomUnitPanel(0);
        BattleShortcuts.Lose();
        game.Step(2);
        // Losing closes the offer too, and time stays stopped for the reward screen.
        Assert.True(Time.IsStopped && !UIRandomUnitScreen.IsShown);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("no hero", false)]
    [InlineData("no slotted weapon", false)]
    [InlineData("hero offer open", false)]
    [InlineData("auto select", false)]
    [InlineData("not due", false)]
    [InlineData("battle left", false)]
    public void The_weapon_offer_follows_its_wave_unless(string obstacle, bool opens)
    {
        // Two waves are cleared below, so a count of 2 makes the offer due and 3 does not.
        GameManager.instance.randomWeaponCount = obstacle == "not due" ? 3 : 2;
        if (obstacle != "no hero") BattleShortcuts.PlaceHero();
        // A slot index of -1 takes a weapon out of its slot, which leaves none to offer.
        if (obstacle == "no slotted weapon") game.Save.weaponList.ForEach(weapon => weapon.slotIdx = -1);
        if (obstacle == "hero offer open") UnitManager.instance.PopupRandomUnitPanel(0);
        if (obstacle == "auto select") game.SetAuto(AutoOpt.AutoSelect);

        game.ClearWaves(2);
        // Leaves after the second wave but before the half second in which the offer would open.
        if (obstacle == "battle left") game.LeaveBattle();
        game.RunFor(0.5f);

        Assert.Equal((opens, opens), (UIRandomBuffScreen.IsShown, Time.IsStopped));
        Assert.Equal(opens, WeaponGenManager.InTargetSelectionMode());
        // The battle's buttons have to be hidden exactly while the offer is open.
        Assert.Equal(!opens, GameManager.instance.offUIList[0].ActiveSelf);
    }

    [Fact]
    public void A_picked_weapon_goes_to_a_lit_hero_for_this_battle_only()
    {
        // One hero already carries a weapon and one does not, so only the second can receive the
        // pick.
        var (armed, bare) = (Build("orc1", 9), Build("elf1", 14));
        UIControl.HandOverWeapon(armed, 0);
        game.Step(2);
        var (damage, inventory) = (bare.GetDamageMax(), game.Save.heroWeaponList.Count);

        WeaponGenManager.instance.PopupRandomWeaponPanel();
        game.Step(2);
        var name = Widgets.TextOf("Offer1/Name");
        game.Back();
        Tap("PauseScreen/Resume", "WeaponOffer/Offer1");
        // A wave starts while the choice is pending. Its announcement must not displace the
        // instruction, which has to outlast the 3 s.
        SpawnManager.Spawn();
        game.RunFor(3);
        Assert.True(UIMessage.instance.MainText.Owner.IsActive);
        Assert.Equal("Give your hero a weapon!", UIMessage.instance.MainText.PlainText);
        Assert.False(Time.IsStopped || Widgets.IsShown("Summon"));

        // This hero is not lit: the tap neither gives him a second weapon nor opens his panel.
        TapHero(armed);
        Assert.Single(armed.weponHeroList);
        Assert.False(UITowerSelect.IsShown);

        TapHero(bare);
        Assert.True(bare.GetDamageMax() > damage && Widgets.IsShown("Summon"));
        Tap("UnitPanel/Weapon0");
        Assert.Equal(name, Widgets.TextOf("CarriedWeapon/Name"));
        // The hero carries the weapon, yet the saved inventory has not grown, so it ends with the
        // battle.
        Assert.Equal(inventory, game.Save.heroWeaponList.Count);
    }

    [Fact]
    public void Closing_the_weapon_offer_gives_back_the_buttons_and_the_speed()
    {
        var hero = Build("orc1", 9);
        Tap("Tools/Speed");
        WeaponGenManager.instance.PopupRandomWeaponPanel();
        Tap("WeaponOffer/Close");
        // Target selection ended with the offer, so this tap must not hand over a weapon.
        TapHero(hero);

        Assert.Empty(hero.weponHeroList);
        Assert.True(Widgets.IsShown("Summon") && !Time.IsStopped);
        Assert.Equal(2, Time.Scale);
    }
}
