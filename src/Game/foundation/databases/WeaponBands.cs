namespace Vantor;

/// <summary>How weapon ids are laid out: ten to a grade, fifteen in the last, and five to a set.</summary>
public static class WeaponBands
{
    public const int WeaponCount = 75;
    public const int SetSize = 5;
    const int BandSize = 10;

    public static WeaponGrade GradeOf(int id) => (WeaponGrade)Math.Min(id / BandSize, (int)WeaponGrade.SSR);

    public static int First(WeaponGrade grade) => (int)grade * BandSize;

    /// <summary>The first id past the grade's band.</summary>
    public static int End(WeaponGrade grade) => grade == WeaponGrade.SSR ? WeaponCount : First(grade + 1);
}
