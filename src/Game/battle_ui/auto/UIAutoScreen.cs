/*
 * Mirrors the saved flags in SaveDataManager.listAutoOpt as switches. Showing the screen redraws
 * them from the save, and a tap writes one flag back and redraws, so that dependent switches lock
 * or unlock at once. Closing can also start a waiting wave.
 */
namespace Vantor;

/// <summary>The switches that say which chores of a battle the game does for the player.</summary>
public sealed partial class UIAutoScreen : UIScreen<UIAutoScreen>
{
    const float LockedAlpha = 0.3f;

    public ListView scroll = null!;

    /// <summary>By <see cref="AutoOpt"/>.</summary>
    public List<Toggle> listToggleOpt = [];

    public Label desc = null!;

    /// <summary>The options that refine <see cref="AutoOpt.AutoMerge"/>, and are locked without it.</summary>
    readonly CanvasGroup mergeOptions = new();

    public void ChageOpt1(AutoOpt opt)
    {
        AudioManager.OnButtonClick();
        // Copies the switch's state instead of inverting the flag, so the save ends up equal to
        // what is shown.
        SaveDataManager.instance.listAutoOpt[(int)opt] = listToggleOpt[(int)opt].IsOn;
        UpdateUI();
    }

    public void UpdateUI()
    {
        var save = SaveDataManager.instance;
        scroll.View.Offset = 0;
        desc.Term = "trans2Desc2";
        // One index serves both lists, so the save needs at least as many flags as there are
        // switches.
        for (var i = 0; i < listToggleOpt.Count; i++) listToggleOpt[i].IsOn = save.listAutoOpt[i];

        var merges = save.IsOn(AutoOpt.AutoMerge);
        listToggleOpt[(int)AutoOpt.AutoMergeWeapon].Interactable = merges;
        listToggleOpt[(int)AutoOpt.AutoMergeSynergy].Interactable = merges;
        mergeOptions.Alpha = merges ? 1 : LockedAlpha;
    }

    public void OnClosePanel()
    {
        AudioManager.OnButtonClick();
        Owner.SetActive(false);
        // Starts the next wave on closing only when automatic waves are on and the spawner is
        // ready.
        if (SaveDataManager.instance.IsOn(AutoOpt.AutoWave) && SpawnManager.instance.readyToSpawn) SpawnManager.Spawn();
    }

    public override void _Show(float duration = FadeDuration)
    {
        UpdateUI();
        base._Show(duration);
    }

    public override void _Hide(float duration = FadeDuration)
    {
        GameManager.instance.AutoAfterRound();
        base._Hide(duration);
    }
}
