/*
 * Tests the timed rewards: calendar, ticket and farm buildings must each give at least one prize,
 * in units that suit the source. An unreadable settings file ends the check before any of this.
 */
using Harrowlight;

namespace Vantor;

public sealed partial class ContentCheck
{
    void CheckRewards()
    {
        var settings = RewardSettings.Read(loader);
        if (!IsReadable(RewardSettings.File)) return;

        string[] currencies = [Reward.Gold, Reward.Ruby, Reward.Diamond];
        CheckPrizes(settings.calendar, settings, "calendar", currencies);
        CheckPrizes(settings.ticket, settings, "ticket", [Reward.Ticket]);
        Need(settings.ticket.maxTime > 0, settings, "ticket.maxTime", "must be above 0");
        NeedCount(settings.farm, FarmBuildings, settings, "farm");

        // Starts with the ticket's id, so a building that reuses it fails just like one that
        // repeats an earlier building's.
        HashSet<int> ids = [settings.ticket.instanceId];
        foreach (var building in settings.farm)
        {
            NeedTerm(building.name, building, "name");
            Need(ids.Add(building.timer.instanceId), building, "timer.instanceId", "another timer has the same");
            CheckPrizes(building.timer, building, "timer", [.. currencies, Reward.RandomHero, Reward.RandomWeapon]);
        }
    }

    /// <summary>
    /// All is true of an empty list, hence the separate test of the count.
    /// </summary>
    void CheckPrizes(RewardClock source, object owner, string field, string[] kinds) =>
        Need(source.rewards.Count > 0 && source.rewards.All(prize => kinds.Contains(prize.unit)), owner,
            $"{field}.rewards", $"must hold one or more, each of the units {string.Join(", ", kinds)}");
}
