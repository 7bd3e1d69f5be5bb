namespace Vantor;

// Figures for a developer who tunes the waves against the heroes. They are never on screen.
public sealed partial class GameManager
{
    const float HealthPerValue = 20;

    /// <summary>The board's worth, the next wave's strength, and the one over the other.</summary>
    public string test1 = "", test2 = "", test3 = "";

    /// <summary>Refreshes the read-outs; the rosters call it after every merge.</summary>
    public void TestValue()
    {
        var worth = TowerManager.GetActiveTowerList().Sum(hero => hero.statsList[0].unitValue);
        test1 = worth.ToText();

        // A long infinite run goes beyond the wave table.
        var next = SpawnManager.GetCurrentWaveIndex() + 1;
        var waves = GoogleDataManager.instance.waveInfoList;
        if (next < 0 || next >= waves.Count) return;
        var strength = waves[next].health * HealthPerValue;
        test2 = strength.ToText();
        test3 = (strength / worth).ToText();
    }
}
