/*
 * Changes balances in the save by reference, in memory only: callers refresh the labels and write
 * the save themselves.
 */
namespace Vantor;

/// <summary>Pays from and into the lobby's balances, which never go below 0 or wrap round.</summary>
public static class Wallet
{
    static SaveDataManager Save => SaveDataManager.instance;

    /// <summary>
    /// The sum is made in long so that it cannot wrap before the clamp: int.MaxValue plus 1 stays
    /// int.MaxValue, and 5 plus -8 gives 0.
    /// </summary>
    public static void Add(ref int balance, int amount) =>
        balance = (int)Math.Clamp((long)balance + amount, 0, int.MaxValue);

    public static bool TrySpendGold(int price) => TryTake(ref Save.goldCount, price);

    public static bool TrySpendRubies(int price)
    {
        if (!TryTake(ref Save.chestCount, price)) return false;
        // Counted before the event, which reports the new total.
        Save.gemUseCount++;
        Save.UseGemEvent();
        return true;
    }

    public static bool TrySpendDiamonds(int price)
    {
        if (!TryTake(ref Save.diamondCount, price)) return false;
        Save.diaUseCount++;
        Save.UseDiamondEvent();
        return true;
    }

    static bool TryTake(ref int balance, int price)
    {
        // A negative price would raise the balance. A price equal to the balance passes and leaves
        // 0.
        if (price < 0 || balance < price) return false;
        balance -= price;
        return true;
    }
}
