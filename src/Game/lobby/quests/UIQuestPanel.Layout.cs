/*
 * Builds the quest popup with an empty list in two columns, and the row for a single quest.
 * UpdatePanel adds the rows through QuestRow and then fills them by the names of their children.
 */
namespace Vantor;

public sealed partial class UIQuestPanel : IHasLayout
{
    ListView slotList = null!;

    public SceneObject Layout() =>
        Popup("Quests", "MenuQuests", Hide, width: 1080,
                ScrollGrid("List", columns: 2, emptyTerm: null).Height(420).Ref(out slotList),
                Caption("QuestHint", TextStyle.Small).Centered());

    /// <summary>
    /// Casts the quest's index to QuestDef for the icon, so the enum must follow the order of the
    /// quest data. The claim button gets its currency icon and amount from UpdatePanel.
    /// </summary>
    static SceneObject QuestRow(int idx) =>
        Card(Row(Space.M,
                Icon("Icon", 60, IconOf((QuestDef)idx)),
                Column(Label("Desc", TextStyle.Strong), ProgressBar("Slider", Label("Count", TextStyle.Tag))).Grow(),
                PriceButton("Claim", Tone.Green, term: null, currencyIcon: null).Pad(Space.S, Space.S).Width(112)))
            .Named($"Quest{idx.ToText()}");

    /// <summary>
    /// Any other value, even one outside the enum, gets the general icon, so a quest added to the
    /// data still has a picture.
    /// </summary>
    static string IconOf(QuestDef quest) => quest switch
    {
        QuestDef.EnemyKill => "ui/boss",
        QuestDef.UpgradeUnit => "ui/arrow_up",
        QuestDef.TownReward => "ui/farm",
        QuestDef.WeaponMerge => "ui/merge",
        QuestDef.WeaponBuy => "ui/weapons",
        QuestDef.UnitBuy => "ui/heroes",
        QuestDef.InfiWave => "ui/infinite",
        _ => "ui/quests",
    };
}
