/*
 * Runs the wave cycle of a battle. A request passes through _Spawn, which checks the rules, to
 * SpawnNextWave, which advances the index and hands the wave to SpawnWave. When CreepDestroyed
 * finds a wave cleared, WaveCleared pays it out and then either lets the next wave follow or
 * finishes the stage. The readyToSpawn flag is the gate between the two halves: SpawnNextWave
 * shuts it and ReadyToSpawn opens it. The static methods work on the shared instance, so that must
 * be set first, by OnCreate or Init.
 */
namespace Vantor;

/// <summary>Owns the battle's waves, starts them on request, and decides what follows a cleared one.</summary>
public sealed partial class SpawnManager : Component
{
    /// <summary>When the next wave may be requested.</summary>
    public enum _SpawnCDType
    {
        /// <summary>
        /// SpawnWave opens the gate again at once if skippable is set, while creeps of the wave are
        /// still to come.
        /// </summary>
        Spawned,
        /// <summary>
        /// AllowNextWave opens the gate when a wave is cleared, if skippable is set.
        /// </summary>
        Cleared,

        /// <summary>Only while no creep is alive.</summary>
        None,
    }

    public static SpawnManager instance = null!;

    public bool endlessMode;
    public _SpawnCDType spawnCDType;
    public bool skippable = true;
    public bool genWaveOnStart;

    /// <summary>The next wave starts by itself once one is cleared.</summary>
    public bool autoStart;

    public List<Path> pathList = [];
    public List<Wave> waveList = [];
    /// <summary>
    /// A wave index, not a list position; before the first wave it stands one below that wave's
    /// index.
    /// </summary>
    public int currentWaveIdx = -1;

    /// <summary>Only shown, never counted down; -1 while there is no count-down.</summary>
    public float timeToNextWaveFull, timeToNextWave;

    public SpawnGenerator generator = new();
    public bool readyToSpawn = true;

    /// <summary>A wave is being started.</summary>
    public bool spawning;
    public SceneObject? buttonSpawn;
    public Sprite? endWaveImg;

    public static void Init()
    {
        if (instance is not { IsAlive: true }) instance = Scene.Find<SpawnManager>()!;
        instance.pathList = Path.GetAllStartingPath();
        // Makes each index equal the list position, which GetListIndexFromWaveIndex counts on
        // outside endless mode. Run it before StartStage, since it would overwrite the indexes of
        // an endless run that begins above 0.
        for (var i = 0; i < instance.waveList.Count; i++) instance.waveList[i].waveIdx = i;
    }

    public static bool IsEndlessMode() => instance.endlessMode;

    public static int GetTotalWaveCount() => instance.waveList.Count;

    public static int GetCurrentWaveIndex() => instance?.currentWaveIdx ?? 0;

    public static bool OnFinalWave() => instance.currentWaveIdx >= instance.waveList.Count - 1;

    public static float GetTimeToNextWave() => instance.timeToNextWave;

    public static float GetTimeToNextWaveRatio() => instance.timeToNextWave / instance.timeToNextWaveFull;

    /// <summary>Asks for the next wave, which starts if the rules allow it.</summary>
    public static void Spawn() => instance._Spawn();

    /// <summary>
    /// An endless list begins at the run's first wave, so positions are offset: if that is 20, wave
    /// 22 is at position 2. An index outside the list falls back to position 0.
    /// </summary>
    public static int GetListIndexFromWaveIndex(int waveIdx)
    {
        if (!IsEndlessMode()) return waveIdx;
        var place = waveIdx - instance.waveList[0].waveIdx;
        return place >= 0 && place < GetTotalWaveCount() ? place : 0;
    }

    /// <summary>Prepares a battle's waves; <paramref name="startStage"/> is an infinite run's first wave.</summary>
    public void StartStage(int startStage)
    {
        // An endless run begins with two waves and gains one with each start. In other battles the
        // list stays as it was set up unless genWaveOnStart replaces it.
        if (endlessMode) GenerateWaves(startStage, 2);
        else if (genWaveOnStart) GenerateWaves(0, Stages.WaveCount);

        GameControl.instance.gameState = GameControl._GameState.Init;
        ReadyToSpawn();
    }

    /// <summary>
    /// Ends the sub-wave routines too, so creeps still waiting to be sent do not appear.
    /// </summary>
    public void EndStage() => StopRoutines();

    public void ReadyToSpawn()
    {
        spawning = false;
        readyToSpawn = true;
        Vantor.OnEnableSpawn();
    }

    public void CheckSpawnButton()
    {
        if (readyToSpawn) buttonSpawn?.SetActive(true);
    }

    public void SpawnNextWave()
    {
        if (!endlessMode && OnFinalWave()) return;
        if (!GameControl.HasGameStarted()) GameControl.StartGame();

        MeterManager.instance.ClearMater();
        // The gate is shut and the count-down reset before SpawnWave, because that call may open
        // the gate and set a new count-down, which would be undone afterwards.
        readyToSpawn = false;
        currentWaveIdx++;
        SetTimeToNextWave(-1);

        if (!endlessMode)
        {
            SpawnWave(waveList[currentWaveIdx]);
        }
        else if (GameControl.IsGamePlaying())
        {
            // Keeps two waves listed beyond the current one: a run from 10 holds 10 and 11, and
            // starting 10 adds 12.
            waveList.Add(generator.Generate(currentWaveIdx + 2));
            SpawnWave(WaveOf(currentWaveIdx));
        }

        Vantor.OnNewWave(currentWaveIdx + 1);
        AudioManager.OnNewWave();
    }

    public void SetTimeToNextWave(float seconds) => timeToNextWaveFull = timeToNextWave = seconds;

    public void StartSpawnCountDown(float seconds)
    {
        SetTimeToNextWave(seconds);
        Vantor.OnSpawnCountDown();
    }

    /// <summary>Requests the first wave after a while, unless the player has done so by then.</summary>
    public IEnumerator<Wait> StartSpawn(float duration)
    {
        yield return Wait.Seconds(duration);
        if (!GameControl.HasGameStarted()) _Spawn();
    }

    /// <summary>Rolls every wave of the list again.</summary>
    public void GenerateWave() => waveList = waveList.ConvertAll(wave => generator.Generate(wave.waveIdx));

    public static void UpdateGeneratorUnitList() => SpawnGenerator.UpdateUnitList();

    protected override void OnCreate()
    {
        if (instance is not { IsAlive: true }) instance = this;
    }

    Wave WaveOf(int waveIdx) => waveList[GetListIndexFromWaveIndex(waveIdx)];

    void GenerateWaves(int first, int count)
    {
        waveList = [.. Enumerable.Range(first, count).Select(generator.Generate)];
        // One below the first wave, because SpawnNextWave advances the index before using it.
        currentWaveIdx = first - 1;
    }

    void _Spawn()
    {
        // The first wave needs only an open gate; later ones must also satisfy the count-down
        // type.
        if (GameControl.IsGameOver() || !readyToSpawn) return;
        if (!GameControl.HasGameStarted() || MayFollowUp()) SpawnNextWave();
    }

    /// <summary>
    /// The list of living creeps covers all waves, so a survivor of an older wave also holds back
    /// the next one.
    /// </summary>
    bool MayFollowUp() => spawnCDType switch
    {
        _SpawnCDType.Spawned => skippable,
        _SpawnCDType.Cleared => skippable || activeUnitList.Count == 0,
        _ => activeUnitList.Count == 0,
    };

    void WaveCleared(Wave wave)
    {
        AudioManager.OnWaveCleared();
        // Must precede the check of all waves below, or this wave would still count as uncleared
        // and the stage would not finish.
        wave.Cleared();
        Vantor.PopupMessage(Localization.Format("PopupMsg23", wave.waveIdx + 1), endWaveImg, false);

        // Waves can overlap, so the last one may be cleared while an earlier one still has creeps.
        // The stage then finishes when that earlier wave is cleared.
        if (endlessMode || !OnFinalWave()) AllowNextWave();
        else if (waveList.TrueForAll(each => each.IsCleared())) GameManager.instance.FinishStage();

        GameManager.instance.AfterRound();
    }

    void AllowNextWave()
    {
        // Automatic starting applies only to the Cleared type with skippable set. The gate opens
        // before SpawnNextWave, which shuts it again; in the reverse order it would stay open
        // during the new wave.
        var followsOnClear = spawnCDType == _SpawnCDType.Cleared && skippable;
        if (followsOnClear || spawnCDType == _SpawnCDType.None) ReadyToSpawn();
        if (followsOnClear && autoStart) SpawnNextWave();
    }
}
