namespace Vantor;

/// <summary>The button of one perk on the perk screen.</summary>
public sealed class UIPerkItem : UIButtonGUI
{
    /// <summary>The perk's place in the perk manager's list.</summary>
    public int linkedPerkIdx = -1;

    /// <summary>In a custom layout, the id of the perk that the item stands for.</summary>
    public int linkedPerkPID = -1;

    /// <summary>In a custom layout, lines to other items: one that lights up with the perk, and its base.</summary>
    public SceneObject? connector, connectorB;

    public Label? lv;

    public UIPerkItem() { }

    public UIPerkItem(SceneObject widget) : base(widget) { }

    public Perk Perk => PerkManager.GetPerkFromList(linkedPerkIdx);

    public void UnparentConnector() => MoveBehindItems(connector);

    public void UnparentConnectorBase() => MoveBehindItems(connectorB);

    protected override void FindParts()
    {
        base.FindParts();
        lv = Part<Label>("Lv");
    }

    void MoveBehindItems(SceneObject? line)
    {
        line?.SetParent(rootObj.Parent, keepWorldPose: true);
        line?.SiblingIndex = 0;
    }
}
