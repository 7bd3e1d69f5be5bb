namespace Vantor;

/// <summary>Shows a progress bar under every hero whose building or sale takes time.</summary>
public sealed class UIOverlayConstruct() : UIOverlay<UIConstructOverlayItem>(poolSize: 2)
{
    public void _AddTower(UnitTower tower)
    {
        if (tower.InConstruction()) overlayItemList.Take().SetTower(tower);
    }

    protected override void Subscribe() => Vantor.onTowerConstructingE += _AddTower;

    protected override void Unsubscribe() => Vantor.onTowerConstructingE -= _AddTower;
}

/// <summary>A bar that fills while a hero is built and drains while it is sold.</summary>
public sealed class UIConstructOverlayItem : Follower, IHasLayout
{
    const float PixelsBelowFeet = 20;

    public UnitTower tower = null!;
    public Slider slider = null!;

    public SceneObject Layout() => ProgressBar("Construction", Palette.Amber).Size(56, 10).Free().Ref(out slider);

    public void SetTower(UnitTower tgtTower)
    {
        tower = tgtTower;
        Owner.SetActive(true);
    }

    public override void Follow()
    {
        slider.Value = tower.GetConstructionStatus();
        StandAt(tower.GetPos(), PixelsBelowFeet);
        if (!tower.IsAlive || !tower.InConstruction()) Owner.SetActive(false);
    }
}
