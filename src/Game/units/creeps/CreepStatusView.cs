/*
 * Reads the creep's state afresh late in each frame and switches the marks and the tint to match;
 * a creep without a path shows none of them.
 */
namespace Vantor;

/// <summary>Shows a creep's state: frost while slowed, stars while stunned, a bubble while shielded.</summary>
public sealed class CreepStatusView : Component
{
    static readonly Color FrostTint = Color.Hex(0x9cc8ff);
    static readonly Color FrostGlow = Color.Hex(0x1a3a66);

    public UnitCreep creep = null!;
    public SceneObject stunMark = null!;
    public SceneObject shieldMark = null!;

    bool frosted;

    /// <summary>
    /// Updates at once, so that a creep enabled again does not keep marks from before.
    /// </summary>
    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        var walks = creep.path is not null;
        stunMark.SetActive(walks && (creep.stunFactorCur || creep.IsStunned()));
        shieldMark.SetActive(walks && creep.sh > 0);
        Frost(walks && (creep.slowFactorCur > 0 || creep.GetMulSpeed() < 1 || creep.GetModSpeed() < 0));
    }

    void Frost(bool slowed)
    {
        // Repaints only on a change. Thawing sets plain white and black, not colours saved
        // beforehand.
        if (slowed == frosted) return;
        frosted = slowed;
        foreach (var model in creep.matList)
            (model.Tint, model.Emission) = slowed ? (FrostTint, FrostGlow) : (Color.White, Color.Black);
    }
}
