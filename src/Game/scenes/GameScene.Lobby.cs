using Harrowlight;

namespace Vantor;

public static partial class GameScene
{
    /// <summary>What the lobby shows, from back to front.</summary>
    static SceneObject[] LobbyScreens(BattleSettings battle, RewardSettings rewards) =>
    [
        // The menu.
        Menu(battle.director).Ref(out SceneObject menu),

        // The pages that it opens.
        new UIStageScreen { lobbyMenu = menu }.Layout(rewards.ticket),
        new UIFarmScreen().Layout(rewards.farm, rewards.isDebug),
        Build<UIQuestPanel>(),
        new DailyRewardsInterface().Layout(rewards.calendar, rewards.isDebug).Ref(out battle.director.rewardPanel),
        Build<UIHeroWeaponScreen>(),
        Build<UIUnitScreen>(),
        Build<UIWeaponScreen>(),
        Build<UIPreasureScreen>(),

        // The shop comes last, for other pages lead to it.
        Build<UIShopScreen>(),

        // The currencies, which stay in view above every page.
        Build<CurrencyBar>().With(new SaveTroubleNotice()),

        // Popups over the pages.
        Build<UIWeaponPopup>(),
        Build<UILeaderboardScreen>(),
        Build<UISettingScreen>(),
    ];

    static SceneObject Menu(GameManager director) =>
        Build<UIMainBtn>().Set<UIMainBtn>(menu =>
            (director.tranMainBtn1, director.tranMainBtn3, director.rewardButton) =
                (menu.upperGroup, menu.lowerGroup, menu.dailyButton));

    static SceneObject Ads(SceneObject lobby)
    {
        var ads = new AdRewardManager();
        var farm = lobby.GetInChildren<UIFarmScreen>()!;
        ads.buttons.listRewardInterface = [.. farm.slotList.Select(slot => slot.display)];
        return new SceneObject("Rewarded videos").With(ads);
    }
}
