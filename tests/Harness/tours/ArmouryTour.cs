/*
 * Taps through the armoury from its slots to a single weapon of a set, with a Look at each stop.
 */
namespace Vantor.Harness;

/// <summary>The armoury, its draw and its list of sets.</summary>
public sealed class ArmouryTour : Tour
{
    protected override void Walk()
    {
        Game.Tap("Menu/Armoury");
        Look("slots");

        // Owned from here on, because the swap below picks Reserve/73.
        Game.Save.AddWeapon(73);
        Game.Tap("Armoury/Draw");
        Look("draw", afterSeconds: 1);
        Game.Back();

        Game.Tap("Slot3");
        Game.Tap("Reserve/73");
        Look("candidate");
        Game.Tap("Swap");
        Game.Tap("Sets");
        Look("sets");
        Game.Tap("SetList/Weapon2");
        Look("weapon");
    }
}
