/*
 * Builds the lobby menu in two groups: the logo and the side columns above, and the dock with the
 * play button below. Side and dock buttons both come from MenuButton and differ in size, tone,
 * text style and icon, while PlayButton is built on its own. Both groups and the daily button are
 * kept in public fields, so that other code can reach them.
 */
namespace Vantor;

public sealed partial class UIMainBtn : IHasLayout
{
    /// <summary>
    /// Leaves 26 below the logo, which is 130 high and pinned to the top, before either side column
    /// starts.
    /// </summary>
    const float SidesTop = 156;

    /// <summary>The groups that slide in from above and from below.</summary>
    public SceneObject upperGroup = null!, lowerGroup = null!;

    /// <summary>
    /// Null until Layout has run, as are the two groups.
    /// </summary>
    public SceneObject dailyButton = null!;

    /// <summary>
    /// "Settings" passes no action, because its UIHUDButton_Main reacts to the press by itself; an
    /// action here would come on top of that. "Daily" and "Ranking" look up their managers inside
    /// the click, so those need not exist when the menu is built.
    /// </summary>
    public SceneObject Layout() =>
        Stack(
                Stack(
                        Picture("Logo", "ui/logo").Size(274, 130).Pin(Anchor.TopLeft),
                        Column(Space.L,
                                SideButton("Farm", "MenuFarm", "ui/farm", OnFarm),
                                SideButton("Quests", "MenuQuests", "ui/quests", UIQuestPanel.Show),
                                SideButton("Daily", "MenuDaily", "ui/calendar",
                                    () => GameManager.instance.rewardPanel.OpenPanel()).Ref(out dailyButton))
                            .Named("LeftSide").Pin(Anchor.TopLeft, new Insets(Top: SidesTop)),
                        Column(Space.L,
                                SideButton("Shop", "MenuShop", "ui/shop", OnShop),
                                SideButton("Ranking", "MenuRanking", "ui/trophy",
                                    () => LeaderboardManager.instance.OnLogin()),
                                SideButton("Settings", "MenuSettings", "ui/settings", open: null)
                                    .With(new UIHUDButton_Main()))
                            .Named("RightSide").Pin(Anchor.TopRight, new Insets(Top: SidesTop)))
                    .Ref(out upperGroup),
                Row(Space.M,
                        DockButton("Heroes", "MenuHeroes", "ui/heroes", OnBtnWeapon),
                        DockButton("Weapons", "MenuWeapons", "ui/weapons", OnHeroWeapon),
                        PlayButton(),
                        DockButton("Armoury", "MenuArmoury", "ui/armoury", OnBtnUnit),
                        DockButton("Treasures", "MenuTreasures", "ui/treasure", OnPreasure))
                    .Named("Dock").Across(Align.End).Pin(Anchor.Bottom).Ref(out lowerGroup))
            .Named("Menu").Pad(Space.L, Space.M);

    /// <summary>
    /// Larger than its neighbours, at 320 by 124 against 150 by 104, so the dock aligns its buttons
    /// at their ends to keep the lower edges level.
    /// </summary>
    SceneObject PlayButton() =>
        ButtonOf("Play", Tone.Amber, Icon("Image", IconSize.XL, "ui/battle"), Caption("MenuPlay", TextStyle.Display))
            .Size(320, 124).OnClick(OnBtnPlay);

    /// <summary>A large button beside "Play", whose picture rises above its edge.</summary>
    static SceneObject DockButton(string name, string term, string icon, Action? open) =>
        MenuButton(name, Tone.Blue, term, TextStyle.Heading, Icon("Image", 92, icon).Float(Anchor.Top, y: 26), open)
            .Size(150, 104);

    /// <summary>
    /// The smaller counterpart of DockButton, with an icon of 66 instead of 92 that is shifted by 8
    /// instead of 26.
    /// </summary>
    static SceneObject SideButton(string name, string term, string icon, Action? open) =>
        MenuButton(name, Tone.Quiet, term, TextStyle.Strong, Icon("Image", 66, icon).Float(Anchor.Top, y: 8), open)
            .Size(108, 92);

    /// <summary>
    /// Places the text at the end of the column and leaves the icon to float, as its callers have
    /// set it up. The vertical padding includes the tone's Lip, so it changes with the tone. A null
    /// action is passed on to OnClick as it is.
    /// </summary>
    static SceneObject MenuButton(
        string name, PanelStyle tone, string term, LabelStyle style, SceneObject icon, Action? open) =>
        Column(Label("Text", style).Term(term).Centered(), icon)
            .Named(name).On(tone).Along(Align.End).Pad(Space.XS, tone.Lip + Space.XS).OnClick(open);
}
