namespace Vantor;

/// <summary>Shows a creep as a flat picture, with a loop of frames for each of eight headings.</summary>
public sealed class CreepSpriteAnimation : Component
{
    public enum _2DDir { E, NE, N, NW, W, SW, S, SE }

    const int Headings = 8;
    const float SectorDegrees = 360f / Headings;

    public UnitCreep? unit;
    public SpriteView? spriteRenderer;
    public float spriteFrameRate = 10;

    public List<Sprite> spriteList_E = [];
    public List<Sprite> spriteList_NE = [];
    public List<Sprite> spriteList_N = [];
    public List<Sprite> spriteList_NW = [];
    public List<Sprite> spriteList_W = [];
    public List<Sprite> spriteList_SW = [];
    public List<Sprite> spriteList_S = [];
    public List<Sprite> spriteList_SE = [];

    float spriteCD;
    int spriteIdx;

    /// <summary>The heading of a move angle, clockwise from north. A sector includes its upper edge.</summary>
    public static _2DDir DirectionOf(float angle)
    {
        var sector = (int)MathF.Ceiling((angle - SectorDegrees / 2) / SectorDegrees);
        return (_2DDir)(((int)_2DDir.N - sector + Headings) % Headings);
    }

    protected override void OnCreate()
    {
        unit ??= Owner.Get<UnitCreep>();
        spriteRenderer ??= Owner.Get<SpriteView>();
    }

    protected override void OnFrame()
    {
        if (unit is null || spriteRenderer is null) return;
        spriteCD -= Time.Delta;
        if (spriteCD > 0) return;
        spriteCD = 1 / spriteFrameRate;

        // A heading without frames keeps the last picture.
        var frames = FramesOf(DirectionOf(unit.GetMoveAngle()));
        if (frames.Count == 0) return;
        spriteIdx = (spriteIdx + 1) % frames.Count;
        spriteRenderer.Sprite = frames[spriteIdx];
    }

    List<Sprite> FramesOf(_2DDir heading) => heading switch
    {
        _2DDir.E => spriteList_E,
        _2DDir.NE => spriteList_NE,
        _2DDir.N => spriteList_N,
        _2DDir.NW => spriteList_NW,
        _2DDir.W => spriteList_W,
        _2DDir.SW => spriteList_SW,
        _2DDir.S => spriteList_S,
        _ => spriteList_SE,
    };
}
