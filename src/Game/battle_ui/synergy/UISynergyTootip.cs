/*
 * Explains a synergy while the pointer is on its badge. UISynergy.Refresh stores the words in the
 * badge's UITooltipSlot, which passes them to the one shared box on entering and hides that box on
 * leaving.
 */
namespace Vantor;

/// <summary>The box that explains the synergy whose badge the pointer is on.</summary>
public sealed class UISynergyTootip : Component, IHasLayout
{
    public static UISynergyTootip instance = null!;

    /// <summary>
    /// Starts inactive and is switched on by ShowTootip, after its contents are set.
    /// </summary>
    public SceneObject Layout() =>
        Box(Surface.Tooltip, Space.M,
                Row(Icon("Image", IconSize.M), Label("Title", TextStyle.Heading)),
                Label("Bonus", TextStyle.Body),
                Caption("SynergyHint", TextStyle.Small))
            .Named("SynergyTooltip").Width(340).PassThrough().With(new ClosesWithBattle()).Inactive();

    public void ShowTootip(string desc1, string desc2, Sprite? icon)
    {
        Owner.SetSprite("Image", icon);
        Owner.SetText("Title", desc1);
        Owner.SetText("Bonus", desc2);
        Owner.SetActive(true);
    }

    public void Hide() => Owner.SetActive(false);

    protected override void OnCreate() => instance = this;
}

/// <summary>Shows a badge's tooltip while the pointer is on the badge.</summary>
public sealed class UITooltipSlot : PointerHandler
{
    /// <summary>
    /// Has to be set before the pointer enters; Refresh does so whenever it rewrites the badge.
    /// </summary>
    public SynergyText text = null!;
    public Sprite? icon;

    protected override void OnPointerEnter() => UISynergyTootip.instance.ShowTootip(text.Title, text.Desc, icon);

    protected override void OnPointerExit() => UISynergyTootip.instance.Hide();
}
