namespace Vantor;

// The scene spreads these buttons around the board, among those of the panels.
public sealed partial class UIHUDButton
{
    public SceneObject SummonButton() =>
        ButtonOf("Summon", Tone.Amber,
                Icon("Image", IconSize.L, "ui/summon"),
                Column(Space.None,
                    Caption("HudSummon", TextStyle.Title).Centered(),
                    Amount("Cost", "ui/coin").Text(UnitTower.DrawCost.ToText())))
            .MinWidth(240).OnClick(() => UnitManager.instance.OnGenerateRandomBtn()).Ref(out buttonSummon);

    public SceneObject SpawnButton() =>
        Button("NextWave", Tone.Green, "HudNextWave", "ui/play").Height(76).OnPress(OnSpawnButton).Ref(out buttonSpawn);

    public SceneObject InfoButton() =>
        IconButton("Info", Tone.Blue, "ui/info").Tooltip("InfoTitle").OnPress(OnInfoButton);

    public SceneObject SpeedButton() =>
        IconButton("Speed", Tone.Blue, "ui/speed").Tooltip("HudSpeed").OnPress(OnFFButton)
            .WithChildren(SelectionFrame("Fast").Ref(out speedBtnImg2));

    public SceneObject PauseButton() => IconButton("Pause", Tone.Blue, "ui/pause").OnPress(OnPauseButton);
}
