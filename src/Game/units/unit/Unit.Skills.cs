namespace Vantor;

// The skills that heroes and their weapons have: slow, stun and the two that earn gold.
public abstract partial class Unit
{
    const float BaseSlow = 0.35f;
    const float SlowEffectSeconds = 2;
    const float BaseStunSeconds = 1;
    const float StunRespiteSeconds = 2;
    const int GoldPerTheft = 3;
    const float RoundGoldChance = 0.5f;

    /// <summary>The share of its speed that a slow takes from the unit.</summary>
    public float slowFactorCur;
    public float slowStartTime;
    public float slowTimeCur;

    /// <summary>The unit's own copy of the slow visual, made at its first slow and shown again for each one.</summary>
    public SceneObject? curSlowEffect;

    /// <summary>The stun skill holds the unit in place.</summary>
    public bool stunFactorCur;
    public float stunStartTime;
    public float stunTimeCur;

    /// <summary>For so many seconds after a stun began, no other can.</summary>
    public float stunImune;

    public void Slow(float slowTime, Unit? sUnit)
    {
        if (slowTime <= 0) return;
        slowFactorCur = PerkManager.SlowPercent + BaseSlow + Sets.setslowTime;

        var elapsed = Time.Now - slowStartTime;
        if (elapsed < slowTimeCur && slowTime <= elapsed) return;
        slowStartTime = Time.Now;
        slowTimeCur = slowTime;
        ShowSlowEffect();
        sUnit?.CallOut("Slow", UIOverlayState.slowColor);
    }

    public void Stun(float stunPercent, Unit? srcUnit)
    {
        if (Time.Now - stunStartTime <= stunImune || !Rng.Rules.Chance(stunPercent)) return;
        stunStartTime = Time.Now;
        stunFactorCur = true;
        stunTimeCur = PerkManager.StunTime + BaseStunSeconds + Sets.setstunTime;
        stunImune = stunTimeCur + StunRespiteSeconds;
        srcUnit?.CallOut("Stun", UIOverlayState.stunColor);
    }

    /// <summary>Called on the attacker when it lands a hit.</summary>
    public void StealGold(float stealPercent, Unit? srcUnit)
    {
        if (!Rng.Rules.Chance(stealPercent)) return;
        EarnGold(GoldPerTheft);
        Vantor.PopupMessage(Localization.Format("PopupMsg24", Localization.Get(key)), icon, true);
        srcUnit?.CallOut("Energy", UIOverlayState.goldSteal);
    }

    /// <summary>Called on every hero when a wave has been cleared.</summary>
    public void RoundGold()
    {
        if ((int)GetGoldRound() < 1 || !Rng.Rules.Chance(RoundGoldChance)) return;
        EarnGold(GetGoldRound());
        CallOut("Energy", UIOverlayState.goldSteal);
    }

    protected void ExpireSlowAndStun()
    {
        var now = Time.Now;
        if (now - slowStartTime > slowTimeCur) slowFactorCur = 0;
        if (now - stunStartTime > stunTimeCur) stunFactorCur = false;
    }

    protected void ClearSlowAndStun()
    {
        slowFactorCur = slowStartTime = slowTimeCur = stunStartTime = stunTimeCur = stunImune = 0;
        stunFactorCur = false;
        HideSlowEffect();
    }

    static void EarnGold(float amount) => RscManager.GainGold((int)(amount * (Sets.setGoldAddtional + 1)));

    void CallOut(string skill, Color color) => UIOverlayState.instance.Show(skill, GetPos(), color);

    void ShowSlowEffect()
    {
        if (curSlowEffect is null && GameControl.instance.slowEffector is { } template)
            curSlowEffect = Template.Instantiate(template, Owner).At(new(0, 0.1f, 0));
        curSlowEffect?.SetActive(true);
    }

    void HideSlowEffect() => curSlowEffect?.SetActive(false);

    void ExpireSlowEffect()
    {
        if (curSlowEffect is { ActiveSelf: true } && Time.Now - slowStartTime > SlowEffectSeconds) HideSlowEffect();
    }
}
