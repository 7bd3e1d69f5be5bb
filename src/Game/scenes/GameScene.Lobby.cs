namespace Vantor;

public static partial class GameScene
{
    /// <summary>What the lobby shows, from back to front.</summary>
    static SceneObject[] LobbyScreens(BattleSettings battle) =>
    [
        // The menu.
        Menu(battle.director).Ref(out SceneObject menu),

        // The pages that it opens.
        Build<UIStageScreen>().Set<UIStageScreen>(stages => stages.lobbyMenu = menu),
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
            (director.tranMainBtn1, director.tranMainBtn3) = (menu.upperGroup, menu.lowerGroup));
}
