/*
 * Follows the dragged hero on screen and picks one of three texts each frame: move, merge, or
 * cannot merge. It only reads the drag state that TowerManager keeps, and hides the label outside
 * a drag phase.
 */
namespace Vantor;

/// <summary>In drag-and-drop build mode, the label over a dragged hero that says what dropping it would do.</summary>
public sealed class UIDnDStatusOverlay : Component
{
    /// <summary>In canvas units above the hero's feet.</summary>
    const float Lift = 65;

    public Label? dndLabel;

    protected override void OnStart()
    {
        // OnFrame uses the label without a check and relies on this switch-off when there is none.
        if (!UIControl.UseDragNDropMode() || dndLabel is null) Owner.SetActive(false);
    }

    protected override void OnFrame()
    {
        var label = dndLabel!;
        if (!TowerManager.InDragNDropPhase())
        {
            label.Owner.SetActive(false);
            return;
        }

        if (TowerManager.GetDragNDropTower() is not { } dragged || TowerManager.sInfo is not { } pick)
        {
            label.Text = "";
            return;
        }

        var feet = Camera.Main!.WorldToScreen(dragged.GetPos());
        // Lift is scaled from canvas units to screen pixels: at a canvas scale of 2, the label
        // sits 130 pixels above the feet.
        label.Widget.MoveToScreenPoint(new(feet.X, feet.Y + Lift * Owner.GetInParents<Canvas>()!.Scale));

        var fits = TowerManager.DnDHasValidPos();
        // The pointer is still over the tile the hero was picked up from, which counts as a move
        // and not as a failed merge.
        var atHome = pick.GetTower() is { } hero && hero == TowerManager.instance.originalTower;
        var term = fits || atHome ? "towermove" : TowerManager.DnDIsOverTwin() ? "towerMerge" : "towermergeNot";
        label.Text = Localization.Get(term);
        if (!fits) label.Owner.SetActive(true);
    }
}
