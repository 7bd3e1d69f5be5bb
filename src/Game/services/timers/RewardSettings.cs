using Harrowlight;

namespace Vantor;

/// <summary>The ticket timer, the farm's buildings and the daily calendar. The file's keys are the fields.</summary>
public sealed class RewardSettings
{
    public const string File = "db/RewardsDB.json";

    public TimedRewards ticket = new();

    /// <summary>In the order of the town table, which gives their periods and amounts.</summary>
    public List<FarmBuilding> farm = [];

    public DailyRewards calendar = new();

    /// <summary>Shows the test buttons of the farm and the calendar.</summary>
    public bool isDebug;

    internal static RewardSettings Read(ContentLoader loader) => loader.Read<RewardSettings>(File);
}

/// <summary>How a farm building looks, and what it pays.</summary>
public sealed class FarmBuilding
{
    /// <summary>A term.</summary>
    public string name = "";

    public Sprite? picture;
    public TimedRewards timer = new();
}
