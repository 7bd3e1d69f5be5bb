/*
 * Goes round the lobby by its menu: battle choice, quests, calendar and farm, backing out of each
 * before the next. Steps that need cleared stages or spent tickets run only with a well-played
 * save.
 */
namespace Vantor.Harness;

/// <summary>The lobby's menu, the choice of a battle, the quests, the calendar and the farm.</summary>
public sealed class LobbyTour : Tour
{
    protected override void Walk()
    {
        Look("menu");
        Game.Tap("Menu/Play");
        Look("stage");
        if (Setting.WellPlayed)
        {
            Game.Tap("Stages/Previous");
            Look("stage-cleared");
        }

        Game.Tap("Stages/StageInfiniteTab");
        Game.Tap("Stages/Difficulty1");
        Look("infinite");
        if (Setting.WellPlayed)
        {
            // The count is changed behind the open screen, so the tour leaves and comes in again
            // to show it without tickets.
            Game.Save.infiTicket = 0;
            Game.Back();
            Game.Tap("Menu/Play");
            Look("no-tickets");
            Game.Tap("Stages/Restart");
            Look("ticket-reset");
            Game.Back();
        }

        Game.Back();
        Game.Tap("Menu/Quests");
        Look("quests");
        Game.Back();

        Game.Tap("Menu/Daily");
        Look("daily");
        // The prize popup lies over the calendar, so one Back shows the claimed day and a second
        // leaves.
        Game.Tap("Calendar/Claim");
        Look("daily-prize");
        Game.Back();
        Look("daily-claimed");
        Game.Back();

        Game.Tap("Menu/Farm");
        Game.Tap("Building0/Double");
        Look("farm-prize");
        Game.Tap("FarmPrize/Ok");
        Look("farm");
        Game.Tap("Farm/Restart");
        Look("farm-reset");
    }
}
