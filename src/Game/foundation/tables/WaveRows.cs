namespace Vantor;

/// <summary>A wave of a stage.</summary>
public sealed class WaveTableData
{
    public float health;

    /// <summary>The id of the weapon that the wave's first clear gives.</summary>
    public int firstrewardweapon;

    public float clearpoint;

    /// <summary>The class, counted from 0, of the heroes offered after the wave.</summary>
    public int randomunitlv;
}

/// <summary>How hard a stage is, and the gold that each of its rounds pays.</summary>
public sealed class RoundTableData
{
    public float addfactor;
    public float scalefactor;
    public float perroundgold;
}

/// <summary>A difficulty of the infinite mode.</summary>
public sealed class InfiWaveTableData
{
    /// <summary>Wave w has the health (1 + factor3 × w) × (factor1 + factor2 × w²).</summary>
    public float healthfactor1, healthfactor2, healthfactor3;

    /// <summary>The first waves after which heroes of the next class are offered; read from row 0 only.</summary>
    public int randomunitlv1, randomunitlv2, randomunitlv3;
}
