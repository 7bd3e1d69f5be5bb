/*
 * Ranks the units in MeterManager's damage table and shows each one's share of the total, with the
 * board's summed power beside it. UpdateItems is the frequent entry: it limits the rate and hands
 * over to InitUnitPanel, which sorts the table and fills one row per unit. Resizing calls
 * InitUnitPanel directly, so the rows fit the new size at once. Rows are made on first need and
 * kept in dicPanel until ClearMeter.
 */
namespace Vantor;

/// <summary>Shows the board's power, and ranks the heroes by their damage in this wave.</summary>
public sealed partial class UIMeterPanel : Component
{
    const float RefreshSeconds = 0.5f;
    const int RowsWhenSmall = 3;
    const float PanelWidth = 260, SmallHeight = 250, BigHeight = 450;

    public static UIMeterPanel instance = null!;

    public Label scoreText = null!;
    public SceneObject sizePanel = null!, upBtn = null!, smallBtn = null!, openBtn = null!;
    public ListView scroll = null!;
    public bool isBig;

    readonly Dictionary<Unit, SceneObject> dicPanel = [];
    readonly List<KeyValuePair<Unit, float>> ranking = [];
    double oldTime;
    /// <summary>
    /// Starts at -1 so that even a first total of 0 differs from it and gets written.
    /// </summary>
    int shownPower = -1;

    public void InitMeter()
    {
        MeterManager.instance.ClearMater();
        UpdatePowerText();
    }

    public void ClearMeter()
    {
        scroll.Clear();
        // Must go together with the list: a row left here would be handed out by RowOf after the
        // list had dropped it.
        dicPanel.Clear();
    }

    public void Open()
    {
        sizePanel.SetActive(true);
        openBtn.SetActive(false);
        Tween.StopAll(sizePanel);
        sizePanel.LocalScale = Vector3.One;
        Tween.Punch(sizePanel, 0.2f, 0.3f).Unscaled();
        // Comes after the panel is activated, since UpdateItems fills no rows while it is
        // inactive.
        UpdateItems();
    }

    public void HidePanel()
    {
        sizePanel.SetActive(false);
        openBtn.SetActive(true);
    }

    public void SizeUp() => Resize(big: true);

    public void SizeSmall() => Resize(big: false);

    public void ClosePanel() => SizeSmall();

    /// <summary>Called on every hit, so it refreshes the rows only now and then.</summary>
    public void UpdateItems()
    {
        // Measured in real time, so game speed does not change the pace. The time is stamped even
        // when the panel is hidden.
        if (Time.RealNow - oldTime <= RefreshSeconds) return;
        oldTime = Time.RealNow;
        if (sizePanel.IsActive) InitUnitPanel();
    }

    public void UpdatePowerText()
    {
        var power = 0;
        foreach (var hero in TowerManager.GetActiveTowerList()) power += hero.GetUnitPower();
        if (power != shownPower) scoreText.Text = (shownPower = power).ToText();
    }

    public void InitUnitPanel()
    {
        var total = 0f;
        ranking.Clear();
        foreach (var entry in MeterManager.instance.dicDamage)
        {
            ranking.Add(entry);
            total += entry.Value;
        }

        ranking.Sort(static (a, b) => b.Value.CompareTo(a.Value));
        for (var place = 0; place < ranking.Count; place++)
        {
            var (unit, damage) = ranking[place];
            // In the small panel only places 0 to 2 get rows. A unit that drops to place 3 has its
            // row hidden but kept, and one that never had a row gets none. With damages 300 and
            // 100 the shares are 0.75 and 0.25; a total of 0 gives 0 instead of dividing by it.
            if (isBig || place < RowsWhenSmall) ShowRow(RowOf(unit), place, damage, total > 0 ? damage / total : 0);
            else dicPanel.GetValueOrDefault(unit)?.SetActive(false);
        }

        if (!isBig && scroll.View.Offset != 0) scroll.View.Offset = 0;
    }

    protected override void OnCreate() => instance = this;

    static void ShowRow(SceneObject row, int place, float damage, float share)
    {
        // Rows are reused between refreshes, so each is moved to its unit's current place.
        row.SiblingIndex = place;
        row.SetActive(true);
        row.Require<Slider>("Damage").Value = share;
        row.SetText("Damage", $"{damage.ToText("N1")} ( {(share * 100).ToText("N1")}% )");
    }

    SceneObject RowOf(Unit unit) =>
        dicPanel.TryGetValue(unit, out var row) ? row : dicPanel[unit] = scroll.Add(DamageRow(unit));

    void Resize(bool big)
    {
        isBig = big;
        smallBtn.SetActive(big);
        upBtn.SetActive(!big);
        sizePanel.Size(PanelWidth, big ? BigHeight : SmallHeight);
        InitUnitPanel();
    }
}
