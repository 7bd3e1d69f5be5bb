namespace Vantor;

/// <summary>Puts a weapon on a <see cref="WeaponCard"/>. Parts that the card's shape lacks are passed over.</summary>
public static class WeaponCardFilling
{
    public static SceneObject ShowWeapon(this SceneObject card, int weaponIdx, int? level = null)
    {
        var weapon = Weapon_DB.GetItem(weaponIdx)!;
        var frame = card.Get<Image>() ?? card.Require<Image>("Icon");
        frame.Sprite = GoogleDataManager.instance.imgGrade[(int)weapon.grade];
        frame.Owner.SetSprite("Image", weapon.icon);

        card.Find("Name")?.Text(weapon.name).Tint(weapon.grade.TextColor());
        card.Find("Grade")?.ShowGrade(weapon.grade);
        card.Find("Set")?.Text(Localization.Format("WeaponOfSet", weapon.groupName));
        card.Find("Desc")?.Text(WeaponText.Describe(weapon));
        if (level is not null) card.Find("Level")?.Text($"LV. {level.Value.ToText()}");
        if (card.Find("InfoSlot") is not { } factors) return card;

        factors.SetText("Info1", weapon.damageFactor.ToText("g7"));
        factors.SetText("Info2", weapon.speedFactor.ToText("g7"));
        factors.SetText("Info3", weapon.rangeFactor.ToText("g7"));
        return card;
    }

    /// <summary>Marks the card with the portrait of the hero of that key; an empty key takes the mark off.</summary>
    public static SceneObject ShowCarrier(this SceneObject card, string heroIdx)
    {
        card.SetShown("Equiped", heroIdx != "");
        if (heroIdx != "") card.SetSprite("Equiped", Tower_DB.GetList().Find(hero => hero.key == heroIdx)?.icon);
        return card;
    }

    /// <summary>Makes a label show a grade's name in its colour.</summary>
    public static SceneObject ShowGrade(this SceneObject label, WeaponGrade grade) =>
        label.Text(grade.ToString()).Tint(grade.TextColor());

    public static Color TextColor(this WeaponGrade grade) => GoogleDataManager.instance.colorGrade[(int)grade];
}
