namespace Vantor;

/// <summary>A group of creeps of one template within a wave.</summary>
[Copied]
public sealed class SubWave
{
    /// <summary>A sub-wave without one is skipped.</summary>
    public UnitCreep? creepTemplate;

    public float delay;
    public int spawnCount = 1;
    public float spacing = 1;

    /// <summary>Without one, a starting route is drawn when the sub-wave begins.</summary>
    public Path? path;

    /// <summary>Overrides; a value of 0 or less keeps the template's own.</summary>
    public float HP = -1, SH = -1, speed = -1;

    public bool isBoss;
    public bool overrideRscGain;
    public List<int> rscGain = [];

    public SubWave Clone() => Template.CopyRecord(this);

    public float GetSpawnDuration() => delay + spacing * spawnCount;
}
