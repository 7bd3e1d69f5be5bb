namespace Vantor;

/// <summary>The words, colours and emblems by which a hero's class, race and grade are known on every screen.</summary>
public static class HeroLook
{
    /// <summary>The colours of the rings under the heroes, lightened to read as text.</summary>
    static readonly uint[] classColors = [0xc9d1e3, 0x6fe07a, 0x5cb3ff, 0xc582ff, 0xffb83f, 0xff6b80];

    public static Color ClassColor(UnitTower._TowerLevel level) => Color.Hex(classColors[(int)level]);

    public static string ClassName(UnitTower._TowerLevel level) => Localization.Format("HeroClass", (int)level + 1);

    public static Color GradeColor(UnitGrade grade) => GoogleDataManager.instance.colorUnitGrade[(int)grade];

    /// <summary>The ground of a portrait.</summary>
    public static Color GradeGround(UnitGrade grade) => GoogleDataManager.instance.colorUnitGradeUnselect[(int)grade];

    public static string GradeTerm(UnitGrade grade) => $"HeroGrade{grade}";

    public static Sprite RaceIcon(UnitType race) => Sprite.Load($"ui/race_{race}");

    public static string RaceTerm(UnitType race) =>
        GoogleDataManager.instance.synergyData.dataArray[(int)SynergyTiers.TypeOf(race)].name;
}
