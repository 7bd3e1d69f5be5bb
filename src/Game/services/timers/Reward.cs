using Vantor;

namespace Harrowlight;

/// <summary>A prize of a timer or of the daily calendar.</summary>
public sealed class Reward
{
    public const string Ruby = "Ruby", Diamond = "Diamond", Gold = "Gold";
    public const string RandomHero = "RandomHero", RandomWeapon = "RandomWeapon", Ticket = "Ticket";

    /// <summary>The kind of prize, which is also the term of its name.</summary>
    public string unit = "";

    /// <summary>The amount. A farm building pays by its level instead.</summary>
    public int reward;

    public Sprite? sprite;

    /// <summary>Adds an amount of this kind to the player's balance, if the kind is a currency.</summary>
    public void Pay(int amount)
    {
        var save = SaveDataManager.instance;
        if (unit == Ruby) Wallet.Add(ref save.chestCount, amount);
        else if (unit == Diamond) Wallet.Add(ref save.diamondCount, amount);
        else if (unit == Gold) Wallet.Add(ref save.goldCount, amount);
        save.OnUpdateDB();
    }
}
