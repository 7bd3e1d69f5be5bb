namespace Vantor;

/// <summary>Offers a few weapons while the battle stands still. The one that is picked then waits for a hero.</summary>
public sealed class UIRandomBuffScreen : UIScreen<UIRandomBuffScreen>, IHasLayout
{
    public SceneObject unitSlotGrid = null!;

    /// <summary>Clears the main text, unless a weapon waits: only the hint says why the buttons are gone.</summary>
    public static void ShowHintOrNothing()
    {
        if (WeaponGenManager.InTargetSelectionMode() && !IsShown) ShowHint();
        else UIMessage.instance.OffMainText();
    }

    public SceneObject Layout() =>
        OfferFrame.Create("WeaponOffer", "WeaponOfferTitle", OnResumeButton,
                Caption("WeaponOfferLead", TextStyle.Body).Centered(),
                Row(Space.M).Named("Offers").Along(Align.Center).Across(Align.Stretch).Ref(out unitSlotGrid))
            .With(new TimeStopper());

    public void GenerateRandomWeapon(List<int> list)
    {
        var save = SaveDataManager.instance;
        unitSlotGrid.DestroyChildren();
        foreach (var (place, idx) in list.Index())
        {
            var record = save.FindWeaponWithIdx(save.weaponList[idx].weaponIdx)!;
            OfferSlot($"Offer{place}").ShowWeapon(record.weaponIdx, record.level).OnClick(() => Pick(idx))
                .SetParent(unitSlotGrid);
            if (GameManager.instance.auto) WeaponGenManager.selectedWeaponIdx = idx;
        }
    }

    public void OnResumeButton()
    {
        UIControl.EndWeaponTargetMode();
        Hide();
    }

    public override void _Hide(float duration = FadeDuration)
    {
        if (IsShown) base._Hide(duration);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        isExit = false;
    }

    static void ShowHint() => UIMessage.instance.SetMainText(Localization.Get("WeaponOfferHint"));

    // The whole card is the button; the one at its foot only says so.
    static SceneObject OfferSlot(string name) =>
        Card(
                WeaponCard.Large("Weapon", withLevel: true, withFactors: true).Grow().PassThrough(),
                Button("Take", Tone.Green, "WeaponOfferTake").Height(52).PassThrough())
            .Named(name);

    static void Pick(int idx)
    {
        TowerManager.CreateDragNDropWeapob(idx);
        ShowHint();
        UnitManager.instance.EnableSelectWeapon();
        Hide();
    }
}
