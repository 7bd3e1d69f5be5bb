namespace Vantor;

/// <summary>Turns a steady rate into whole points of life or resources.</summary>
public static class Regeneration
{
    /// <summary>Adds one fixed step's worth to the unpaid fraction, and takes out the points now due.</summary>
    public static int Step(ref float unpaid, float perSecond)
    {
        unpaid += perSecond * Time.FixedDelta;
        if (unpaid <= 1) return 0;
        var whole = (int)unpaid;
        unpaid -= whole;
        return whole;
    }
}
