namespace Vantor;

// Animation, sound and the elastic pop. The animator ignores a clip that the unit's model lacks.
public abstract partial class Unit
{
    const string ClipMove = "Move";
    const string ClipDie = "Die";
    const string ClipDestination = "Destination";
    const float DyingSeconds = 1;
    const int MiddleSoundPool = 1;

    public Animator? animator;

    /// <summary>Seconds from the start of the attack animation to the first shot.</summary>
    public float animationAttackDelay;

    /// <summary>The resting scale, to which every pop returns.</summary>
    public Vector3 oriScale = Vector3.One;

    /// <summary>Every model of the unit.</summary>
    [NotCopied] public readonly List<ModelView> matList = [];

    [NotCopied] Tween? pop;
    [NotCopied] AnimatorParameter? moveParameter;

    /// <summary>Shrinks the unit and lets it spring back, in one real second at any game speed.</summary>
    public void Pop(float fromScale)
    {
        pop?.Stop();
        Owner.LocalScale = oriScale * fromScale;
        pop = pop?.Replay(Time.Scale) ?? Tween.Scale(Owner, oriScale, Time.Scale).Eased(Ease.OutElastic);
    }

    public void StopPop()
    {
        pop?.Stop();
        Owner.LocalScale = oriScale;
    }

    public void AnimPlayMove(float speed)
    {
        if (moveParameter == AnimatorParameter.Bool) animator?.SetBool(ClipMove, speed > 0);
        else if (moveParameter == AnimatorParameter.Trigger && speed > 0) animator?.SetTrigger(ClipMove);
    }

    public void AnimPlayHit()
    {
        animator?.SetTrigger("Hit");
        foreach (var model in matList) model.Flash();
    }

    public void AnimPlaySpawn() => animator?.SetTrigger("Spawn");

    public void AnimPlayConstruct() => animator?.SetTrigger("Construct");

    public void AnimPlayDeconstruct() => animator?.SetTrigger("Deconstruct");

    /// <summary>Answers the seconds for which the body must stay.</summary>
    public float AnimPlayDestroyed()
    {
        if (animator is null) return 0;
        animator.SetBool(ClipMove, false);
        animator.SetTrigger(ClipDie);
        return DyingSeconds;
    }

    /// <summary>Answers the seconds until the shot leaves.</summary>
    public float AnimPlayAttack()
    {
        if (animator is null) return 0;
        var period = GetCooldown();
        animator.Speed = (period > 1 ? 1 : 1.5f) / period;
        animator.SetTrigger("Attack");
        return animationAttackDelay;
    }

    /// <summary>Answers the seconds for which the body must stay.</summary>
    public float AnimPlayDestination()
    {
        animator?.SetBool(ClipDestination, true);
        return animator?.ClipLength(ClipDestination) ?? 0;
    }

    public void AnimReset()
    {
        animator?.SetBool(ClipDie, false);
        animator?.SetBool(ClipDestination, false);
    }

    protected void PlaySound(AudioClip? clip) => AudioManager.PlaySound(clip, GetPos(), MiddleSoundPool);

    void PrepareLooks()
    {
        oriScale = Owner.LocalScale;
        Owner.CollectInChildren(matList);
        moveParameter = animator?.Parameter(ClipMove);
    }
}
