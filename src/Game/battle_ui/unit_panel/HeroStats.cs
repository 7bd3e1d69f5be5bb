/*
 * Splits a hero's damage, interval and range into its own part and the share that weapons and sets
 * add, with the weapons' skill text beneath. Layout names a row for each figure and Show finds it
 * by that name, so the names must agree. The values are those of the moment, so Show must run
 * again after they change.
 */
namespace Vantor;

/// <summary>A hero's damage, attack interval and range, each with the share of its weapons, and its skills.</summary>
public sealed class HeroStats : Component, IHasLayout
{
    public SceneObject Layout() =>
        Box(Surface.Well, Space.S,
                Stat("Damage", "ui/stat_damage", "StatsDamage"),
                Stat("Interval", "ui/stat_speed", "UnitInterval"),
                Stat("Range", "ui/stat_range", "StatsRange"),
                Label("Skills", TextStyle.Small).Tint(Palette.Cyan))
            .Named("Stats");

    public void Show(UnitTower hero)
    {
        var sets = GameManager.instance;
        var damage = hero.GetDamageMax(bOrigin: true);
        // Attack speed shortens the cooldown, so multiplying undoes it: a cooldown of 1.0 at
        // factor 1.25 gives 1.25 of its own and a share of -0.25, which brings its own sign.
        var interval = hero.GetCooldown() * (hero.weaponAttackSpeed + sets.setAllSpeed);
        // Range grows with its factor, so dividing undoes it: 6 at factor 1.2 gives 5 and a share
        // of 1.
        var range = hero.GetAttackRange() / (hero.weaponAttackRange + sets.setAllRange);
        ShowStat("Damage", damage, "+", hero.GetDamageMax() - damage);
        ShowStat("Interval", interval, "", hero.GetCooldown() - interval);
        ShowStat("Range", range, "+", hero.GetAttackRange() - range);

        var skills = hero.GetWeaponDesc().TrimEnd();
        Owner.SetText("Skills", skills).Owner.SetActive(skills != "");
    }

    static SceneObject Stat(string name, string icon, string term) =>
        StatLine("Own", term, icon).Named(name)
            .WithChildren(Label("Weapon", TextStyle.Tag).RightAligned().MinWidth(48));

    void ShowStat(string name, float own, string sign, float share)
    {
        var line = Owner.Require(name);
        line.SetText("Own", own.ToText("f1"));
        line.SetText("Weapon", sign + share.ToText("f2")).Color = share == 0 ? Palette.Faint : Palette.Good;
    }
}
