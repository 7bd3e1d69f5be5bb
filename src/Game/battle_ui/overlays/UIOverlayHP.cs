namespace Vantor;

/// <summary>Gives every unit that enters the battle a hit-point bar, and has the synergies recounted.</summary>
public sealed class UIOverlayHP() : UIOverlay<UIHPOverlayItem>(poolSize: 30)
{
    public void AddUnit(Unit unit)
    {
        overlayItemList.Take().SetUnit(unit);
        TowerManager.CheckSynergy();
        UISynergy.instance.UpdateSynergy();
    }

    protected override void Subscribe() => Vantor.onNewUnitE += AddUnit;

    protected override void Unsubscribe() => Vantor.onNewUnitE -= AddUnit;
}

/// <summary>A unit's hit-point bar, unseen until the unit is hurt.</summary>
public sealed class UIHPOverlayItem : Follower, IHasLayout
{
    const float HeadRoom = 0.45f;
    const float BarWidth = 44, BossBarWidth = 96;

    public Slider slider = null!;

    CanvasGroup canvasG = null!;
    LifeRef<Unit> followed;
    /// <summary>From the middle of the body, so that the bar sits as close to a small creep as to a boss.</summary>
    float lift;

    public Unit? unit => followed.Current;

    public SceneObject Layout() =>
        ProgressBar("HitPoints", Palette.Red).Height(10).Free().PassThrough().Ref(out slider).Ref(out canvasG);

    public void SetUnit(Unit tgtUnit)
    {
        followed = new(tgtUnit);
        lift = (tgtUnit.Owner.Get<SphereCollider>()?.Radius ?? 0) * tgtUnit.oriScale.Y + HeadRoom;
        Widget.Width = tgtUnit.isboss ? BossBarWidth : BarWidth;
        canvasG.Alpha = 0;
        Owner.SetActive(true);
    }

    public override void Follow()
    {
        if (unit is not { } shown || shown.IsDestroyed())
        {
            Owner.SetActive(false);
            return;
        }

        slider.Value = shown.GetHPRatio();
        canvasG.Alpha = slider.Value < 1 || UIControl.AlwaysShowHPOverlay() ? 1 : 0;
        if (canvasG.Alpha > 0) StandAt(shown.GetTargetPoint() + Vector3.UnitY * lift);
    }
}
