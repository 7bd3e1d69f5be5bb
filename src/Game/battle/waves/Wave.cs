namespace Vantor;

/// <summary>One wave: its groups of creeps, how far it has come, and what clearing it pays.</summary>
[Copied]
public sealed class Wave(int idx)
{
    public int waveIdx = idx;
    public List<SubWave> subWaveList = [new()];
    public float timeToNextWave = 5;

    public int activeUnitCount;

    /// <summary>The sub-waves that still have creeps to send.</summary>
    public int subSpawning;

    public bool spawned;
    public bool cleared;

    /// <summary>No creep of the wave has reached the end of its route.</summary>
    public bool clean = true;

    public List<float> rscGainOnCleared = [];
    public int perkRscGainOnCleared;
    public int abilityRscGainOnCleared;
    public int lifeGainOnCleared;

    public Wave() : this(-1) { }

    public bool CheckClear() => spawned && activeUnitCount < 1;

    public bool IsCleared() => cleared;

    public float GetSpawnDuration() => subWaveList.Sum(subWave => subWave.GetSpawnDuration());

    public Wave Clone() => Template.CopyRecord(this);

    /// <summary>Marks the wave cleared and pays its rewards.</summary>
    public void Cleared()
    {
        cleared = true;
        GameControl.GainLife(PerkManager.GetLifeGainOnWaveCleared(lifeGainOnCleared));
        RscManager.GainRsc(rscGainOnCleared, RscManager._GainType.WaveCleared);
        PerkManager.GainRsc(perkRscGainOnCleared);

        var abilityRsc = PerkManager.GetAbRscGainOnWaveCleared(abilityRscGainOnCleared);
        if (AbilityManager.instance is not { IsAlive: true } abilities) return;
        abilities.rsc += abilityRsc;
        Vantor.OnAbilityRscChanged(abilities.rsc);
    }
}
