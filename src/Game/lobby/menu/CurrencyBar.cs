/*
 * Builds one chip for each currency and, on start, hands the amount labels to the save manager, so
 * that code holding the save can reach them.
 */
namespace Vantor;

/// <summary>The player's gold, rubies and diamonds, at the top of the lobby.</summary>
public sealed class CurrencyBar : Component, IHasLayout
{
    Label gold = null!, rubies = null!, diamonds = null!;

    public SceneObject Layout() =>
        Row(Space.L,
                Balance("Gold", "ui/gold", out gold),
                Balance("Ruby", "ui/ruby", out rubies),
                Balance("Diamond", "ui/diamond", out diamonds))
            .Named("Currencies").Height(Space.TopBar - Space.XS).Pin(Anchor.TopRight, new Insets(Right: Space.L));

    protected override void OnStart()
    {
        // The ruby label goes to textChestUI, in line with the quests, whose ruby rewards are
        // added to chestCount.
        var save = SaveDataManager.instance;
        (save.textGoldUI, save.textChestUI, save.textDiamondUI) = (gold, rubies, diamonds);
        // Has to follow the assignment, because until then the save manager does not hold these
        // labels.
        save.OnUpdateDB();
    }

    static SceneObject Balance(string term, string icon, out Label amount)
    {
        var chip = Chip(term, icon).MinWidth(150).Tooltip(term);
        amount = chip.Require<Label>("Text");
        return chip;
    }
}
