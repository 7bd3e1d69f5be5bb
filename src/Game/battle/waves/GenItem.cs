/*
 * Couples a creep template with the settings that decide whether, and in what form, the wave
 * generator sends it. SpawnGenerator filters its items through IsAvailable, then fills a sub-wave
 * from the plain spacing, speed and gold fields, while the hit points come from the design tables.
 * The resource list must hold one entry per resource, which the constructor and
 * SpawnGenerator.Init see to through VerifyRsc.
 */
namespace Vantor;

/// <summary>One kind of creep that the wave generator may choose.</summary>
public sealed class GenItem
{
    public int unitPrefabID;
    public UnitCreep? creepTemplate;
    public bool enabled = true;
    public int minWave;

    /// <summary>0 or less sets no upper bound.</summary>
    public int maxWave = -1;

    public GenAttribute attOdds = new(), attInterval = new();
    public bool enableHPOverride = true, enableSHOverride = true, enableSpeedOverride = true, enableRscOverride = true;
    public GenAttribute attHP = new(), attSH = new(), attSpeed = new();
    public List<GenAttribute> attRscGain = [];

    /// <summary>The seconds between two creeps.</summary>
    public float interval = 0.3f;

    public float speed = 3;

    /// <summary>The gold that a creep, and a boss, pays.</summary>
    public int gain = 1, bossGain = 20;

    public GenItem(UnitCreep unit)
    {
        creepTemplate = unit;
        unitPrefabID = unit.prefabID;
        VerifyRsc(RscManager.GetResourceCount());
    }

    /// <summary>
    /// Both wave bounds are inclusive and count from 0: minWave 3 with maxWave 5 admits indexes 3,
    /// 4 and 5. The odds are rolled last, so an item ruled out earlier uses up no random draw.
    /// </summary>
    public bool IsAvailable(int waveIdx) =>
        enabled && creepTemplate is not null
        && waveIdx >= minWave && (maxWave <= 0 || maxWave >= waveIdx)
        && GetOdds(waveIdx) > 0;

    public float GetOdds(int waveIdx) => attOdds.GetValue(waveIdx);

    public void VerifyRsc(int count) => GenAttribute.MatchCount(attRscGain, count);

    public void SetAllOverride(bool flag) =>
        enableHPOverride = enableSHOverride = enableSpeedOverride = enableRscOverride = flag;

    public float GetInterval() => interval;

    public float GetHP(int waveIdx) => enableHPOverride ? attHP.GetValue(waveIdx) : -1;

    public float GetSH(int waveIdx) => enableSHOverride ? attSH.GetValue(waveIdx) : -1;

    public float GetSpeed() => speed;

    public int GetGain() => gain;

    public int GetBossGain() => bossGain;

    public List<int> GetRscGain(int waveIdx) => attRscGain.ConvertAll(rsc => Math.Max(0, rsc.GetValueInt(waveIdx)));
}
