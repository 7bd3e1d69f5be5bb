/*
 * Copies the balances into their labels, and reports spending at chosen counts when Wallet calls
 * after a payment.
 */
namespace Vantor;

public sealed partial class SaveDataManager
{
    /// <summary>
    /// A null label is skipped, so a load can call OnUpdateDB before any label is set.
    /// </summary>
    public Label? textChestUI;
    public Label? textDiamondUI;
    public Label? textGoldUI;

    /// <summary>Refreshes the lobby's currency labels. It saves nothing.</summary>
    public void OnUpdateDB()
    {
        textChestUI?.Text = chestCount.ToText();
        textDiamondUI?.Text = diamondCount.ToText();
        textGoldUI?.Text = goldCount.ToText();
    }

    public void UseGemEvent() => ReportSpending("Ruby_Use_", gemUseCount);

    public void UseDiamondEvent() => ReportSpending("Diamond_Use_", diaUseCount);

    static void ReportSpending(string prefix, int count)
    {
        // The 10th spend sends Ruby_Use_10 or Diamond_Use_10, while the 11th sends nothing.
        if (count is not (1 or 3 or 5 or 7 or 10 or 20 or 30 or 40)) return;
        Analytics.LogEvent(prefix + count);
        GameManager.LogCustumEvent(prefix + count);
    }
}
