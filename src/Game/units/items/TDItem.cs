namespace Vantor;

/// <summary>What every catalogue item has: perks, abilities, effects and weapons.</summary>
[Copied]
public class TDItem
{
    public int prefabID = -1;
    public int instanceID = -1;
    public Sprite? icon;
    public string name = "Item";
    public string desp = "Item's description";

    /// <summary>The term of the item's name, which also joins it to its row of a design table.</summary>
    public string googleKey = "";

    public static void Clone(TDItem src, TDItem tgt)
    {
        tgt.prefabID = src.prefabID;
        tgt.instanceID = src.instanceID;
        tgt.icon = src.icon;
        tgt.name = src.name;
        tgt.desp = src.desp;
        tgt.googleKey = src.googleKey;
    }
}
