namespace Vantor;

/// <summary>A saved hero.</summary>
public sealed class UserSaveTowerData
{
    public string key = "";
    public int towerIdx;

    /// <summary>Copies drawn; 0 when the hero is not owned.</summary>
    public int level;

    /// <summary>The level bought with gold, from 1.</summary>
    public int upgradeLevel;

    public bool isOpen;
}

/// <summary>A catalogue weapon of the armoury, whose slots feed the battle's weapon offer.</summary>
public sealed class UserSaveWeaponData
{
    public string key = "";
    public int weaponIdx;

    /// <summary>0 when the weapon is not owned.</summary>
    public int level;

    /// <summary>Spare copies.</summary>
    public int count;

    /// <summary>-1 when the weapon is in no slot.</summary>
    public int slotIdx;
}

/// <summary>A weapon of the inventory, which a hero can carry.</summary>
public sealed class UserSaveWeaponHeroData
{
    public string key = "";
    public int weaponIdx;
    public int level;

    /// <summary>The key of the hero who carries it; empty when nobody does.</summary>
    public string heroIdx = "";

    /// <summary>Tells this weapon from others of its kind; never reused.</summary>
    public int keyIdx;

    /// <summary>Not yet seen in the inventory.</summary>
    public bool isNew;
}

/// <summary>An owned perk.</summary>
public sealed class UserSavePerkData
{
    public string key = "";
    public int prefabID;
    public int level;
    public int count;
}
