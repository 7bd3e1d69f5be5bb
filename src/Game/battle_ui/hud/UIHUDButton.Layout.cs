/*
 * Builds the battle's buttons, each from its own method so that they can be placed separately. The
 * summon, next-wave, perk and speed builders also set fields that the rest of the class uses, so
 * they must have run before OnCreate, OnStart and the handlers read those fields.
 */
namespace Vantor;

// The scene spreads these buttons around the board, among those of the panels.
public sealed partial class UIHUDButton
{
    /// <summary>
    /// The cost is written once, when the button is built. The click handler reads
    /// UnitManager.instance only when it runs, so the manager need not exist yet at layout time.
    /// </summary>
    public SceneObject SummonButton() =>
        ButtonOf("Summon", Tone.Amber,
                Icon("Image", IconSize.L, "ui/summon"),
                Column(Space.None,
                    Caption("HudSummon", TextStyle.Title).Centered(),
                    Amount("Cost", "ui/coin").Text(UnitTower.DrawCost.ToText())))
            .MinWidth(240).OnClick(() => UnitManager.instance.OnGenerateRandomBtn()).Ref(out buttonSummon);

    public SceneObject SpawnButton() =>
        Button("NextWave", Tone.Green, "HudNextWave", "ui/play").Height(76).OnPress(OnSpawnButton).Ref(out buttonSpawn);

    public SceneObject MissionButton() =>
        SideButton("Missions", "MissionTitle", "ui/missions").OnClick(() => GameManager.instance.OnMissionScreen());

    public SceneObject AutoButton() => SideButton("Auto", "HudAuto", "ui/auto").OnClick(UIAutoScreen.Show);

    public SceneObject PerkButton() =>
        IconButton("Perk", Tone.Blue, "ui/treasure").Tooltip("PerkTitle").OnPress(OnPerkButton).Ref(out buttonPerk);

    public SceneObject ViewButton() =>
        IconButton("View", Tone.Blue, "ui/camera").Tooltip("HudView").OnClick(UIViewDrawer.Toggle);

    public SceneObject InfoButton() =>
        IconButton("Info", Tone.Blue, "ui/info").Tooltip("InfoTitle").OnPress(OnInfoButton);

    /// <summary>
    /// The green copy covers the blue button but lets presses through, so OnFFButton is reached at
    /// either speed and only has to show or hide the copy.
    /// </summary>
    public SceneObject SpeedButton() =>
        IconButton("Speed", Tone.Blue, "ui/speed").Tooltip("HudSpeed").OnPress(OnFFButton)
            .WithChildren(
                IconButton("Fast", Tone.Green, "ui/speed").Cover().PassThrough().Ref(out speedBtnImg2).Inactive());

    public SceneObject PauseButton() => IconButton("Pause", Tone.Blue, "ui/pause").OnPress(OnPauseButton);

    static SceneObject SideButton(string name, string term, string icon) =>
        ButtonOf(name, Tone.Blue,
                Column(Space.None,
                    Icon("Image", IconSize.M, icon).AlignSelf(Align.Center),
                    Caption(term, TextStyle.Strong).Centered()))
            .Pad(new Insets(Bottom: Space.XS)).Size(104, 76);
}
