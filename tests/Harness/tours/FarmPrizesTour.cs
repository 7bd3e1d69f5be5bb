/*
 * Changes the rewards of the first two farm buildings before the farm is opened, then claims them
 * by taps to bring up each popup.
 */
using Harrowlight;

namespace Vantor.Harness;

/// <summary>The popups of farm buildings that are set up to pay a hero, a weapon or a choice.</summary>
public sealed class FarmPrizesTour : Tour
{
    protected override void Walk()
    {
        var (hero, weapon) = (Prize(Reward.RandomHero, "ui/heroes"), Prize(Reward.RandomWeapon, "ui/weapons"));
        // Building 0 gains both prizes on top of its own; building 1 has only the weapon left.
        Timer(0).rewards.AddRange(hero, weapon);
        Timer(1).rewards = [weapon];

        Game.Tap("Menu/Farm");
        Visit("Building0/Claim", "choice");
        Game.Tap("Building0/Claim");
        Visit("ChooseRandomHero", "hero");

        // A capacity equal to the weapons owned leaves no room; one more place lets the same claim
        // succeed.
        Game.Save.inventoryCount = Game.Save.heroWeaponList.Count;
        Visit("Building1/Claim", "full");
        Game.Save.inventoryCount++;
        Visit("Building1/Claim", "weapon");
    }

    static TimedRewards Timer(int building) => UIFarmScreen.instance.slotList[building].display.timedRewards;

    static Reward Prize(string unit, string picture) => new() { unit = unit, sprite = Sprite.Load(picture) };
}
