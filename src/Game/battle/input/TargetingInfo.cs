namespace Vantor;

/// <summary>What a click for the target of an ability or a weapon hit. The default one hit nothing.</summary>
public readonly struct TargetingInfo
{
    public readonly bool valid;
    public readonly Vector3 pos;
    public readonly Unit? tgtUnit;

    public TargetingInfo(Vector3 pos, bool valid) => (this.pos, this.valid) = (pos, valid);

    public TargetingInfo(Unit unit) : this(unit.Owner.Position, valid: true) => tgtUnit = unit;
}
