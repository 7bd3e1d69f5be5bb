namespace Vantor;

/// <summary>A weapon set in a list: its name and grade, its five pieces and both its bonuses.</summary>
public static class WeaponSetRow
{
    /// <summary>The tint of a piece that the player has and does not use.</summary>
    public static Color Spare => Color.White.WithAlpha(0.2f);

    /// <param name="tier">The reached tier, whose bonus is lit.</param>
    /// <param name="tintOf">The tint of the picture of a weapon id.</param>
    public static SceneObject Create(int group, int tier, Func<int, Color> tintOf, Action<int> onTap)
    {
        var sample = WeaponSets.Sample(group);
        return Card(Row(Space.M,
                Row(Space.XS, [.. WeaponSets.Pieces(group).Select(Piece)]).Named("ItemPanel"),
                Column(2,
                    Row(Label("Grade", TextStyle.Heading).ShowGrade(sample.grade),
                        Label("Name", TextStyle.Heading).Text(sample.groupName).Grow()),
                    Bonus(WeaponSets.LowTier),
                    Bonus(WeaponSets.FullTier)).Grow()))
            .Named($"Set{group}");

        SceneObject Piece(int id)
        {
            var piece = WeaponCard.Frame($"Weapon{id}", 72).ShowWeapon(id).OnClick(() => onTap(id));
            piece.Require("Image").Tint(tintOf(id));
            return piece;
        }

        SceneObject Bonus(int pieces)
        {
            var color = pieces == tier ? Palette.Good : Palette.Muted;
            return Row(
                Label("Pieces", TextStyle.Small).Text(Localization.Format("SetPieces", pieces)).Tint(color).Width(72),
                Label($"Bonus{pieces}", TextStyle.Small).Text(WeaponSets.Describe(group, pieces)).Tint(color).Grow(),
                Icon("Reached", 20, pieces == tier ? "ui/check" : null));
        }
    }
}
