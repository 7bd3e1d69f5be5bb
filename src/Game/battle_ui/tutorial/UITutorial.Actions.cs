/*
 * Carries out what the tutorial's buttons stand for and then moves the tutorial on, mostly through
 * Perform. The merge step is the exception: AddunitAndMakeArrow shows the arrow and raises
 * isMergePhase, and the step index stays put. OnMergeDrag, called directly or by OnFrame once the
 * twins are gone, ends that phase and goes on to the next step.
 */
namespace Vantor;

// What the steps' buttons do. Each moves on whether or not its action could be done.
public sealed partial class UITutorial
{
    public SceneObject? unitArrow;

    /// <summary>The battle's tutorial waits for the player to drag one twin onto the other.</summary>
    public bool isMergePhase;
    /// <summary>
    /// Keeps AddUnit from starting a second merge phase when the board is back to one unit.
    /// </summary>
    public bool isMergeDone;

    static List<UnitTower> Board => TowerManager.GetActiveTowerList();

    public void Perform(Action action)
    {
        action();
        NextTutorial();
    }

    public void PurchaseBtn() => Perform(() => UIHeroWeaponScreen.instance.OnSelectPurchaseWeapon(isTutorial: true));

    public void PurchaseHero() => Perform(() => UIWeaponScreen.instance.OnRandomHero(isTutorial: true));

    public void OnLevelUp() => Perform(() => UIWeaponScreen.instance.OnLevelUp(null));

    public void OnSelectWeapon() => Perform(() => UIWeaponScreen.instance.OnWeaponBtn(null));

    public void EquipWeapon()
    {
        var roster = UIWeaponScreen.instance;
        Perform(() => roster.SetWeapon(roster.curKeyWeapon, roster.curTower));
    }

    public void StartStage() => Perform(UIStageScreen.instance.OnStartStage);

    public void OnClickInfiBtn() => Perform(() => UIStageScreen.instance.SelectPanel(1));

    public void OnClickStageBtn() => Perform(() => UIStageScreen.instance.SelectPanel(0));

    public void MergeUnit() => Perform(UnitManager.instance.MergeUnit);

    public void StartWave() => Perform(UIHUDButton.instance.OnSpawnButton);

    public void AddUnit()
    {
        // With one unit on the board, this summon may complete a pair. With none, with two or
        // more, or after the merge, it is an ordinary step.
        if (Board.Count == 1 && !isMergeDone) AddunitAndMakeArrow();
        else Perform(Summon);
    }

    public void AddunitAndMakeArrow()
    {
        Summon();
        // Asked only after summoning, since the new unit decides it. Without a pair or an arrow
        // there is no drag to wait for.
        if (unitArrow is null || !HasTwins())
        {
            NextTutorial();
            return;
        }

        unitArrow.Require<UITurorialArrow>().MakeArrow(Board[0], Board[1]);
        GameManager.instance.OnOffGamePlayUI(false);
        // Only the step's object is hidden. tutorialIdx still points at this step, so NextTutorial
        // closes it later.
        tutorialList[tutorialIdx].tutorialObject?.SetActive(false);
        isMergePhase = true;
    }

    public void OnMergeDrag()
    {
        if (!isMergePhase) return;
        isMergeDone = true;
        Perform(EndMergePhase);
    }

    // Auto play can merge the twins before the player does.
    protected override void OnFrame()
    {
        if (isMergePhase && !HasTwins()) OnMergeDrag();
    }

    static bool HasTwins() =>
        Board is [var first, var second, ..] && first.prefabID == second.prefabID
        && UnitManager.instance.CanMerge(first);

    static void Summon()
    {
        UnitManager.instance.GenerateRandomUnit(istutorial: true);
        UIMeterPanel.instance.UpdatePowerText();
    }

    /// <summary>
    /// EndTutorial calls this too, so a tutorial broken off during the drag also brings the play UI
    /// back.
    /// </summary>
    void EndMergePhase()
    {
        isMergePhase = false;
        GameManager.instance.OnOffGamePlayUI(true);
        unitArrow?.SetActive(false);
    }
}
