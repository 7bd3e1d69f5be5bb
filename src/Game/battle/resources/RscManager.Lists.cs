/*
 * Fits lists to the number of resources and adds or multiplies them entry by entry. The two-list
 * forms go through Combine, which skips a second list that is missing or of another length.
 * BorrowAsFloats makes the temporary copies that the whole-number forms of gaining, checking and
 * spending work on.
 */
namespace Vantor;

// Arithmetic on lists that hold one entry per resource. Each operation changes its list in place and answers it.
public sealed partial class RscManager
{
    /// <summary>Pads a list, or shortens it from the end, to the number of resources.</summary>
    public static List<T> MatchRscList<T>(List<T> list, T fillValue)
    {
        // With three resources and a fill of 0, [5] becomes [5, 0, 0] and [1, 2, 3, 4] becomes [1,
        // 2, 3].
        var count = Rsc_DB.GetCount();
        while (list.Count < count) list.Add(fillValue);
        // After the padding the list is at least count long, so the number to remove is never
        // negative.
        list.RemoveRange(count, list.Count - count);
        return list;
    }

    /// <summary>
    /// Unlike the operations that change their list, this one answers a new list and leaves its
    /// argument alone.
    /// </summary>
    public static List<float> IntToFloatList(List<int> list) => list.ConvertAll(amount => (float)amount);

    /// <summary>
    /// Each modifier loses its fraction before it is added: 2.9 adds 2, and -0.5 adds nothing.
    /// </summary>
    public static List<int> ApplyModifier(List<int> list, List<float>? mod) =>
        Combine(list, mod, static (amount, by) => amount + (int)by);

    public static List<float> ApplyModifier(List<float> list, List<float>? mod) =>
        Combine(list, mod, static (amount, by) => amount + by);

    public static List<float> ApplyMultiplier(List<float> list, List<float>? mul) =>
        Combine(list, mul, static (amount, by) => amount * by);

    public static List<float> ApplyMultiplier(List<float> list, float mul)
    {
        for (var i = 0; i < list.Count; i++) list[i] *= mul;
        return list;
    }

    public static List<int> ApplyMultiplier(List<int> list, float mul)
    {
        // Rounds the product, where the modifier above cuts it off: 7 times 0.4 is 2.8 and becomes
        // 3.
        for (var i = 0; i < list.Count; i++) list[i] = Maths.RoundToInt(list[i] * mul);
        return list;
    }

    static List<T> Combine<T>(List<T> list, List<float>? other, Func<T, float, T> combine)
    {
        // A null list has a null count, which differs from any number, so it too leaves the list
        // unchanged.
        if (other?.Count != list.Count) return list;
        for (var i = 0; i < list.Count; i++) list[i] = combine(list[i], other[i]);
        return list;
    }

    /// <summary>
    /// The caller holds the loan and must dispose of it, as the callers do with using.
    /// </summary>
    static Borrowed<float> BorrowAsFloats(IReadOnlyList<int> list)
    {
        var floats = Borrowed<float>.List();
        for (var i = 0; i < list.Count; i++) floats.Items.Add(list[i]);
        return floats;
    }
}
