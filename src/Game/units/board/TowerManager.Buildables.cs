namespace Vantor;

// The kinds of hero that tiles accept, and the samples that the build bar shows of them.
public sealed partial class TowerManager
{
    public List<int> unavailablePrefabIDList = [];
    public List<UnitTower> buildableList = [];

    UnitTower? sample;

    /// <summary>Whether a kind of hero takes part in battles.</summary>
    public static bool IsOffered(UnitTower template, List<int> unavailable) =>
        !template.hideInInspector && !unavailable.Contains(template.prefabID);

    public static List<UnitTower> GetBuildableList() => instance.buildableList;

    /// <summary>Makes a kind buildable, in the place of kind <paramref name="replacePID"/> if that is one.</summary>
    public static void AddBuildable(int prefabID, int replacePID = -1)
    {
        if (Tower_DB.GetPrefab(prefabID) is not { } template) return;
        var kinds = instance.buildableList;
        var place = kinds.FindIndex(kind => kind.prefabID == replacePID);
        if (place >= 0)
        {
            kinds[place] = template;
            Vantor.OnReplaceBuildable(place, template);
        }
        else
        {
            kinds.Add(template);
            Vantor.OnNewBuildable(template);
        }
    }

    /// <summary>Shows what a kind would look like, and how far it would reach, on a picked tile.</summary>
    public static void ShowSampleTower(int prefabID, SelectInfo sInfo)
    {
        HideSampleTower();
        if (instance.buildableList.Find(kind => kind.prefabID == prefabID) is not { } template) return;
        instance.sample = CreatePreview(template, sInfo.GetPos(), sInfo.GetRot());
        SelectControl.SelectUnit(instance.sample);
    }

    public static void HideSampleTower()
    {
        if (instance.sample is not { } shown) return;
        if (SelectControl.GetSelectedUnit() == shown) SelectControl.ClearUnit();
        shown.Owner.Destroy();
        instance.sample = null;
    }

    /// <summary>A copy of a hero or a template that only stands there, without what ties a hero to its place.</summary>
    static UnitTower CreatePreview(UnitTower hero, Vector3 position, Quaternion rotation)
    {
        var copy = Template.Clone(hero);
        copy.isPreview = true;
        copy.Owner.Child(OwnPlatformName)?.Destroy();
        foreach (var shot in copy.Owner.CollectInChildren<ShootObject>([])) shot.Owner.Destroy();
        Scene.Add(copy.Owner.At(position, rotation));

        copy.supportTgtList.Clear();
        foreach (var supporter in copy.supportSrcList.ToArray()) supporter.SupportUnbuffTower(copy, true);
        return copy;
    }
}
