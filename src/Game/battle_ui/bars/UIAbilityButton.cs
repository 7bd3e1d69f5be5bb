/*
 * Keeps one button per ability in step with AbilityManager: UpdateButtons adds missing buttons and
 * refreshes icons and use counts, while OnFrame redraws cooldowns. A tap goes through
 * OnAbilityButton, which refuses, activates, marks or starts aiming. Selection changes go through
 * Select, so that the two indices, the highlights and the cancel button agree. The button list,
 * the slider list and the ability list share one index.
 */
namespace Vantor;

/// <summary>A button for each ability, in scenes that have an <see cref="AbilityManager"/>.</summary>
public sealed partial class UIAbilityButton : UIScreen<UIAbilityButton>
{
    public readonly List<UIButtonGUI> abilityButtons = [];
    public readonly List<Slider> cooldownSlider = [];

    /// <summary>The button that a first tap has chosen, or -1.</summary>
    public int touchModeButtonIdx = -1;

    /// <summary>The ability that waits for its target, or -1.</summary>
    public int pendingTgtSelectIdx = -1;

    /// <summary>
    /// True once a frame has seen the aim under way in UIControl, which lets OnFrame tell an aim
    /// that has ended from one that was only just chosen.
    /// </summary>
    bool wasAiming;

    public static void NewAbility(Ability ability) => instance.UpdateButtons();

    public void OnAbilityButton(int idx)
    {
        // Read before the clear below, which resets touchModeButtonIdx to -1; read after it, a
        // second tap would never be recognised.
        var wasChosenByTouch = touchModeButtonIdx == idx;
        OnClearSelectButton();

        switch (AbilityManager.IsReady(idx))
        {
            case Ability._Status.OnCooldown: GameControl.InvalidAction("Ability is on cooldown"); break;
            case Ability._Status.InsufficientRsc: GameControl.InvalidAction("Insufficient resource"); break;
            case Ability._Status.UseLimitReached: GameControl.InvalidAction("Use limit exceeded"); break;
            case Ability._Status.Ready when !AbilityManager.RequireTargetSelection(idx):
                AbilityManager.ActivateAbility(idx, Vector3.Zero);
                break;
            // On touch, the first tap only highlights. For button 2, the first tap stores 2; the
            // second finds 2 == 2, passes this case by and starts aiming.
            case Ability._Status.Ready when UIControl.InTouchMode() && !wasChosenByTouch:
                Select(byTouch: idx, aiming: -1);
                break;
            case Ability._Status.Ready:
                UIControl.SelectAbility(idx);
                Select(byTouch: -1, aiming: idx);
                break;
        }
    }

    public void OnClearSelectButton()
    {
        // Only an aim is known to UIControl; a first tap is held in this class alone, so it needs
        // no clearing there.
        if (pendingTgtSelectIdx >= 0) UIControl.ClearSelectedAbility();
        Select(byTouch: -1, aiming: -1);
    }

    protected override void OnEnable() => Vantor.onActivateAbilityE += OnActivateAbility;

    protected override void OnStart()
    {
        if (AbilityManager.IsEnabled()) UpdateButtons();
        UI.ShowAtOnce(canvasGroup, Owner, shown: AbilityManager.IsEnabled());
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < abilityButtons.Count; i++)
        {
            var ability = AbilityManager.GetAbility(i);
            // Off cooldown the bar is full, without asking for a ratio.
            cooldownSlider[i].Value = ability.OnCooldown() ? ability.GetCDRatio() : 1;
            abilityButtons[i].button!.Interactable = !ability.UseLimitReached();
        }

        // Aiming also ends without an activation: on a miss in select-and-deploy mode, and with the battle.
        if (wasAiming && !UIControl.InTargetSelectionMode()) Select(byTouch: -1, aiming: -1);
        wasAiming = pendingTgtSelectIdx >= 0 && UIControl.InTargetSelectionMode();
    }

    protected override void OnDisable()
    {
        Vantor.onActivateAbilityE -= OnActivateAbility;
        Select(byTouch: -1, aiming: -1);
    }

    void OnActivateAbility(Ability ability)
    {
        UpdateButtons();
        Select(byTouch: -1, aiming: -1);
    }

    void UpdateButtons()
    {
        foreach (var (idx, ability) in AbilityManager.GetAbilityList().Index())
        {
            // With 2 buttons and 3 abilities, indices 0 and 1 reuse their buttons and index 2 adds
            // one.
            if (idx == abilityButtons.Count) AddButton(idx);
            var widget = abilityButtons[idx].rootObj;
            widget.SetSprite("Image", ability.icon);
            widget.SetText("Uses", ability.GetUseLimitText());
        }
    }

    void AddButton(int idx)
    {
        // The lambdas capture this call's own idx, so each button keeps its own index.
        var widget = AbilityButton(idx).OnPress(() => OnAbilityButton(idx)).Tooltip(() => Describe(idx));
        widget.SetParent(buttonRow);
        abilityButtons.Add(new(widget));
        cooldownSlider.Add(widget.Require<Slider>("Cooldown"));
    }

    static string Describe(int idx)
    {
        var ability = AbilityManager.GetAbility(idx);
        return $"{UI.TextWColor2(Localization.Get(ability.name))}\n{Localization.Get(ability.desp)}";
    }

    /// <summary>
    /// Takes -1 for none. Clearing wasAiming makes OnFrame see the new aim running before it can
    /// judge it over.
    /// </summary>
    void Select(int byTouch, int aiming)
    {
        (touchModeButtonIdx, pendingTgtSelectIdx, wasAiming) = (byTouch, aiming, false);
        for (var i = 0; i < abilityButtons.Count; i++)
            abilityButtons[i].rootObj.SetShown("Highlight", i == byTouch || i == aiming);
        buttonClearSelect.SetActive(aiming >= 0);
    }
}
