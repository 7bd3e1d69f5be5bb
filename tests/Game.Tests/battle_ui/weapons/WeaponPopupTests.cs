/*
 * Opens the weapon card during a battle and checks what it shows, how it holds time still and when
 * it refuses to open. The card looks a weapon up by its key, and the game is stepped after opening
 * before anything is read.
 */
namespace Vantor.Tests;

public sealed class WeaponPopupTests
{
    readonly HeadlessGame game = new();

    [Theory]
    [InlineData("button")]
    [InlineData("back key")]
    [InlineData("end of battle")]
    public void The_battle_stands_still_until_the_card_is_put_away(string how)
    {
        game.StartStage();
        // A speed other than 1 tells the two outcomes apart: putting the card away brings back 2,
        // while leaving the battle resets to 1.
        Time.Scale = 2;
        UIPlaypopupScreen.instance.PopUpWeapon(WeaponBag.Add(70).keyIdx);
        game.Step(2);
        Assert.True(Time.IsStopped);
        Assert.Equal(("SSR", "LV. 1"), (Widgets.TextOf("CarriedWeapon/Grade"), Widgets.TextOf("CarriedWeapon/Level")));

        if (how == "button") game.Tap("CarriedWeapon/Close");
        else if (how == "back key") game.Back();
        else game.LeaveBattle();

        Assert.False(Time.IsStopped || UIPlaypopupScreen.instance.Owner.ActiveSelf);
        Assert.Equal(how == "end of battle" ? 1 : 2, Time.Scale);
    }

    [Fact]
    public void An_unknown_weapon_opens_nothing_but_one_lent_for_the_battle_is_known()
    {
        game.StartStage();
        UIPlaypopupScreen.instance.PopUpWeapon(-7);
        UIPopupRewardWeapon.instance.PopUpWeapon(WeaponBands.WeaponCount);
        game.Step(2);
        Assert.False(UIPlaypopupScreen.IsShown || UIPopupRewardWeapon.IsShown);

        // The same key -7 that opened nothing above is found once a hero on the board carries a
        // weapon with it.
        BattleShortcuts.PlaceHero().AddWeapon(new() { weaponIdx = 2, level = 1, keyIdx = -7 });
        UIPlaypopupScreen.instance.PopUpWeapon(-7);
        game.Step(2);
        Assert.Equal(Weapon_DB.GetItem(2)!.name, Widgets.TextOf("CarriedWeapon/Name"));
        Assert.Equal("0", Widgets.TextOf("CarriedWeapon/Info2"));
        Assert.DoesNotContain(Localization.Get("StatsSpeed"), Widgets.TextOf("CarriedWeapon/Desc"));
    }
}
