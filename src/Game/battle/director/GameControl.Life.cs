/*
 * Keeps the player's life during battle. Gains, losses, regeneration and changes of the cap all go
 * through SetLife, which stores the value and reports it. A loss that reaches zero ends the
 * battle. The static methods work on the current instance, so the component must have been created
 * first.
 */
namespace Vantor;

public sealed partial class GameControl
{
    public bool capLife;
    public int life = 10;
    public int lifeCap = 10;

    /// <summary>The cap before perks.</summary>
    public int startLifeCap = 10;

    public bool regenLife;

    /// <summary>Life per second, before <see cref="lifeRegenMul"/>.</summary>
    public float lifeRegen;

    public float lifeRegenMul = 1;

    /// <summary>
    /// Passed by reference to Regeneration.Step, so what that leaves here carries over to the next
    /// fixed step.
    /// </summary>
    float lifeRegenCached;

    bool IsLifeFull => capLife && life >= lifeCap;

    public static int GetLife() => instance.life;

    public static int GetLifeCap() => instance.lifeCap;

    public static bool CapLife() => instance.capLife;

    public static void GainLife(int value)
    {
        if (value == 0 || instance.IsLifeFull) return;
        instance.SetLife(instance.capLife ? Math.Min(instance.life + value, instance.lifeCap) : instance.life + value);
    }

    public static void LostLife(int value)
    {
        if (value == 0) return;
        // Life is stored before EndGame, which reads it to decide the outcome: losing 5 of 3 gives
        // 0, a defeat.
        instance.SetLife(Math.Max(0, instance.life - value));
        if (instance.life <= 0) EndGame();
        else AudioManager.OnLostLife();
    }

    /// <summary>Recomputes the cap from the perk of extra starting life.</summary>
    public static void ModifyLifeCap()
    {
        if (!instance.capLife) return;
        var cap = instance.lifeCap = instance.startLifeCap + PerkManager.lifeGainAtStart;
        // With the perk, life is refilled to the new cap, so 10 + 5 gives 15 of 15; without it,
        // life is only trimmed to fit.
        instance.SetLife(PerkManager.lifeGainAtStart > 0 ? cap : Math.Min(instance.life, cap));
    }

    public static void ModifyLifeRegen(float value) => instance.lifeRegen += value;

    public static void ModifyLifeRegenMultiplier(float value) => instance.lifeRegenMul += value;

    protected override void OnFixedStep()
    {
        if (!regenLife || lifeRegen == 0 || IsLifeFull) return;
        var whole = Regeneration.Step(ref lifeRegenCached, lifeRegen * lifeRegenMul);
        GainLife(whole);
    }

    void SetLife(int value)
    {
        life = value;
        Vantor.OnLifeChanged(life);
    }
}
