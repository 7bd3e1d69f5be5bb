/*
 * Opens each panel twice, closing it once by its own button and once by the back key, and then
 * treats the offers, which the back key does not close but covers with the pause screen. The meter
 * has its own test because it changes size and hides instead of closing. All of it relies on the
 * stage and the 20 rubies that BattlePanelTest sets up.
 */
namespace Vantor.Tests;

/// <summary>The battle's panels open by their buttons, and close by their own and by the back key.</summary>
public sealed class PanelDoorTests : BattlePanelTest
{
    [Theory]
    [InlineData("Actions/Auto", "AutoPlay", "AutoPlay/Close")]
    [InlineData("Tools/View", "ViewDrawer", "ViewDrawer/Close")]
    [InlineData("Tools/View", "ViewDrawer", "ViewDrawer/Outside")]
    [InlineData("Tools/Perk", "Perks", "Perks/Close")]
    [InlineData("Actions/Missions", "MissionList", "MissionList/Close")]
    [InlineData("Actions/Missions", "MissionList", "MissionList/Resume")]
    [InlineData("Presents/Hero", "MessagePopup", "MessagePopup/Close")]
    public void A_panel_closes_by_its_button_and_by_the_back_key(string opener, string panel, string closer)
    {
        // The second round also shows that a panel can be opened again after its first close.
        foreach (var close in new[] { () => Tap(closer), () => game.Back() })
        {
            Tap(opener);
            Assert.True(Widgets.IsShown(panel));

            close();
            // Tap runs its own frames but Back does not, so the closing screen gets them here.
            game.Step(2);
            // The panel has to use up the back key; if the key went further, the pause screen
            // would open.
            Assert.False(Widgets.IsShown(panel) || UIPauseScreen.IsShown || Time.IsStopped);
        }

        // Matters for the present's popup: turning it down twice must not cost any rubies.
        Assert.Equal(20, game.Save.chestCount);
    }

    [Fact]
    public void The_offers_close_by_their_buttons_and_outlast_the_back_key()
    {
        // The weapon offer further down needs a hero on the board, or it has nobody to arm.
        BattleShortcuts.PlaceHero();
        Tap("Presents/Hero", "MessagePopup/Ok", "Offer0/Info");
        // The first press takes only the hero's card. The next finds nothing it may close and
        // pauses over the offer.
        game.Back();
        Assert.True(UIRandomUnitScreen.IsShown && !Widgets.IsShown("HeroInfo") && !UIPauseScreen.IsShown);
        game.Back();
        Assert.True(UIRandomUnitScreen.IsShown && UIPauseScreen.IsShown);
        Tap("PauseScreen/Resume", "Offer0/Info", "HeroInfo/Close", "HeroOffer/Close");
        Assert.False(UIRandomUnitScreen.IsShown || Widgets.IsShown("HeroInfo"));

        WeaponGenManager.instance.PopupRandomWeaponPanel();
        game.Step(2);
        game.Back();
        Assert.True(UIRandomBuffScreen.IsShown && UIPauseScreen.IsShown);
        Tap("PauseScreen/Resume", "WeaponOffer/Close");
        // Closing the offer also has to end target selection, or later taps on heroes would still
        // be taken as a choice.
        Assert.False(UIRandomBuffScreen.IsShown || Time.IsStopped || WeaponGenManager.InTargetSelectionMode());
    }

    [Fact]
    public void The_meter_grows_shrinks_hides_and_opens_again()
    {
        Tap("Meter/More");
        Assert.True(UIMeterPanel.instance.isBig && Widgets.IsShown("Meter/Fewer") && !Widgets.IsShown("Meter/More"));
        Tap("Meter/Fewer", "Meter/Hide");
        Assert.False(UIMeterPanel.instance.isBig || Widgets.IsShown("Meter/Panel"));
        Tap("Meter/Open");
        Assert.True(Widgets.IsShown("Meter/Panel") && !Widgets.IsShown("Meter/Open"));
    }
}
