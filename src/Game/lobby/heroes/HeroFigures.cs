/*
 * Lays out a hero's stat lines and fills them. Each line has a label for the value and one for the
 * bonus, and Show finds them by the stat's name. Show splits a stat into its bare value and what
 * is added, while ShowTotals reuses it and then writes the full attack time and range over the
 * bare ones. The hero's weapon stats should be updated beforehand, as the callers here do.
 */
namespace Vantor;

/// <summary>A hero's three main stats, with what its weapon and the weapon sets add, and its skills.</summary>
public sealed class HeroFigures : Component, IHasLayout
{
    static LabelStyle Text => TextStyle.Body with { Size = 17 };

    public SceneObject Layout() =>
        Well(Column(Space.XS,
                Line("Damage", "StatsDamage", "ui/stat_damage"),
                Line("Speed", "HeroAttackTime", "ui/stat_speed"),
                Line("Range", "StatsRange", "ui/stat_range"),
                Divider(),
                Label("Role", Text).Tint(Palette.Muted),
                Label("Desc2", Text).Tint(Palette.Cyan)))
            .Named("Figures");

    public void Show(UnitTower hero, bool withBonuses)
    {
        var sets = GameManager.instance;
        var (cooldown, range) = (hero.GetCooldown(), hero.GetAttackRange());
        Fill("Damage", hero.GetDamageMax(true), hero.GetDamageMax(false), "+");
        // The cooldown already includes the bonuses, so multiplying by their sum takes them out: 2
        // seconds at a sum of 1.25 were 2.5 bare. The bonus is then -0.5 and brings its own minus,
        // hence the empty sign.
        Fill("Speed", cooldown * (hero.weaponAttackSpeed + sets.setAllSpeed), cooldown, "");
        // Range grows with its bonuses, so here dividing takes them out: 6 at a sum of 1.2 is 5
        // bare and 1 added.
        Fill("Range", range / (hero.weaponAttackRange + sets.setAllRange), range, "+");
        Owner.SetTerm("Role", hero.desp);
        Owner.SetText("Desc2", hero.GetWeaponDesc().TrimEnd());

        void Fill(string stat, float bare, float full, string sign)
        {
            Owner.SetText(stat, bare.ToText("f1"));
            var bonus = Owner.SetText($"{stat}Bonus", sign + (full - bare).ToText("f2"));
            bonus.Color = full == bare ? Palette.Faint : Palette.Good;
            // The bonus text is written even when it is hidden.
            bonus.Owner.SetActive(withBonuses);
        }
    }

    /// <summary>Counts the bonuses to attack time and range in, and does not list them.</summary>
    public void ShowTotals(UnitTower hero)
    {
        Show(hero, withBonuses: false);
        // Has to follow Show, which has just written the bare values to these two labels.
        Owner.SetText("Speed", hero.GetCooldown().ToText("f1"));
        Owner.SetText("Range", hero.GetAttackRange().ToText("f1"));
    }

    /// <summary>
    /// The stat name becomes the name of the value label, and with "Bonus" added that of the other,
    /// so it must match the names passed to Fill.
    /// </summary>
    static SceneObject Line(string stat, string term, string icon) =>
        Row(
            Icon("Icon", 28, icon),
            Caption(term, Text).Grow(),
            Label(stat, TextStyle.Strong),
            Label($"{stat}Bonus", TextStyle.Strong).RightAligned().MinWidth(64));
}
