namespace Vantor;

/// <summary>A resource of the battle.</summary>
public sealed class RscItem
{
    public string name = "";
    public Sprite? icon;

    /// <summary>Whether what is left of it may be carried into the next battle.</summary>
    public bool enableCarry = true;
}

/// <summary>The resources of the battle; the first is its gold.</summary>
public sealed class Rsc_DB : Database<Rsc_DB, RscItem>
{
    public List<RscItem> rscList = [];

    public static string[] rsclb => label;

    protected internal override List<RscItem> Items { get => rscList; set => rscList = value; }

    public static int GetCount() => GetList().Count;

    public static string GetName(int index) => GetList()[index].name;

    public static Sprite? GetIcon(int index) => GetList()[index].icon;

    protected override string NameOf(RscItem item) => item.name;
}
