/*
 * Takes health and shield from a unit, or gives them back. ApplyAttack handles an attack in order:
 * splash to the neighbours, then the hit or the healing, then death, then the effects it carries.
 * Regenerate moves shield and health on by one fixed step and hands losses over time to Drain. On
 * both paths the shield is used up before health, and health at 0 or below leads to Destroyed.
 */
namespace Vantor;

public abstract partial class Unit
{
    const float FlinchScale = 0.95f;

    /// <summary>Resolves an attack on this unit.</summary>
    public void ApplyAttack(AttackInfo aInfo)
    {
        var attacker = aInfo.srcUnit;
        // Splash comes before the check for a destroyed target, so a shot that lands on a unit
        // already down still strikes those around it.
        if (aInfo.aoeRange > 0 && attacker is not null && attacker.IsTower()) Splash(attacker, aInfo.aoeRange);
        if (IsDestroyed()) return;

        if (aInfo.damage > 0)
        {
            if (aInfo.hit) TakeHit(aInfo, attacker);
            else Vantor.TextOverlay("missed", GetTargetPoint());

            if (hp <= 0)
            {
                HideSlowEffect();
                Destroyed();
                // Leaving here keeps the attack's effects off a unit that has just died.
                return;
            }
        }
        else if (aInfo.damage < 0)
        {
            Vantor.TextOverlay($"+{Figure(-aInfo.damage)}", GetTargetPoint());
            hp = MathF.Min(hp - aInfo.damage, GetFullHP());
        }

        for (var i = 0; i < aInfo.effectList.Count; i++) ApplyEffect(aInfo.effectList[i]);
    }

    /// <summary>Lets the shield absorb what it can, and answers the damage that is left.</summary>
    public float ApplyShieldDamage(float dmg)
    {
        // A shield of 30 against 50 damage drops to 0 and lets 20 through; a shield of 80 keeps 30
        // and lets nothing through.
        if (sh <= 0) return dmg;
        var absorbed = MathF.Min(sh, dmg);
        sh -= absorbed;
        return dmg - absorbed;
    }

    // A float's eighth digit is noise: 12 × 1.1 would read 13.200001.
    static string Figure(float amount) => amount.ToText("G7");

    void Splash(Unit attacker, float radius)
    {
        const float markSeconds = 0.4f;
        var mark = GameControl.instance.splashEffector;
        ObjectPoolManager.Spawn(mark, GetPos(), Quaternion.Identity, markSeconds)?.LocalScale = new(radius);

        using var around = Borrowed<Unit>.List();
        SpawnManager.GetUnitsWithinRange(this, radius, UnitTower._TargetGroup.All, around.Items);
        foreach (var other in around.Items)
        {
            // Each neighbour gets an attack with its own rolls. With useAOE false its aoeRange is
            // 0, which stops a splash from setting off further splashes.
            if (other != this) other.ApplyAttack(new AttackInfo(attacker, other, useAOE: false));
        }
    }

    void TakeHit(AttackInfo aInfo, Unit? attacker)
    {
        if (attacker is not null) Vantor.TextOverlay(Figure(aInfo.damage), attacker.GetPos());
        AnimPlayHit();
        if (attacker is not null)
        {
            Slow(attacker.GetSlowPercent(), attacker);
            Stun(attacker.GetStunPercent(), attacker);
            // Gold is stolen only for the aimed attack, not once more for each neighbour that the
            // splash hits.
            if (aInfo.origin) attacker.StealGold(attacker.GetGoldAttack(), attacker);
        }

        // From here on the damage is what got past the shield, and that is what the meter counts.
        // With 50 damage and a shield of 30, the text above showed 50 but the meter gets 20.
        aInfo.damage = ApplyShieldDamage(aInfo.damage);
        // Even a hit that the shield absorbs whole restarts the wait before the shield
        // regenerates.
        shStagger = GetSHStagger();
        hp -= aInfo.damage;
        Pop(FlinchScale);
        if (aInfo.critical) attacker?.CallOut("Critical", UIOverlayState.criticalColor);
        if (attacker is not null) MeterManager.instance.AddDamage(attacker, aInfo.damage);
    }

    void Regenerate()
    {
        const float step = Time.FixedDelta;
        if (shStagger > 0) shStagger -= step;
        if (shStagger <= 0 && sh < GetFullSH()) sh += GetSHRegen() * step;
        sh += GetEffSHRate() * step;

        var change = GetEffHPRate() * step;
        if (change > 0) hp += change;
        else Drain(-change);
    }

    /// <summary>
    /// A loss of 5 with a shield of 3 empties the shield and takes 2 from health. Unlike a hit, it
    /// does not restart the shield's wait or count on the meter.
    /// </summary>
    void Drain(float amount)
    {
        if (sh > amount)
        {
            sh -= amount;
            return;
        }

        hp -= amount - sh;
        sh = 0;
        if (hp <= 0) Destroyed();
    }
}
