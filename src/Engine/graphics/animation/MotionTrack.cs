namespace Vantor.Engine;

/// <summary>How far a part is from its rest: an offset, angles in degrees, and growth (0 keeps its size).</summary>
public record struct PartMotion(Vector3 Move, Vector3 Turn, Vector3 Grow);

/// <summary>One motion of one part through a clip: a direction, scaled by a curve.</summary>
/// <param name="Curve">The amount at each share of the clip's length, from 0 to 1.</param>
public sealed record MotionTrack(string Part, PartMotion Direction, Func<float, float> Curve)
{
    public void AddTo(ref PartMotion motion, float progress)
    {
        var amount = Curve(progress);
        motion.Move += Direction.Move * amount;
        motion.Turn += Direction.Turn * amount;
        motion.Grow += Direction.Grow * amount;
    }

    /// <summary>
    /// Reads a line such as "armR turn=40,0,0 wave mirror", which may give the left part a track too.
    /// </summary>
    internal static MotionTrack[] Read(RecipeLine line)
    {
        var part = line.NextWord();
        var direction =
            new PartMotion(line.Vector("move", default), line.Vector("turn", default), line.Vector("grow", default));
        var curve = ReadCurve(line);
        var track = new MotionTrack(part, direction, curve);
        var twin = new MotionTrack(ModelPart.Opposite(part),
            new(direction.Move * new Vector3(-1, 1, 1), direction.Turn * new Vector3(1, -1, -1), direction.Grow),
                curve);

        if (line.Flag("mirror")) return [track, twin];
        if (line.Flag("alternate")) return [track, twin with { Curve = progress => -curve(progress) }];
        return [track];
    }

    static Func<float, float> ReadCurve(RecipeLine line)
    {
        var (times, phase) = (line.Number("times", 1), line.Number("phase", 0));
        if (line.Flag("wave")) return progress => MathF.Sin((progress * times + phase) * MathF.Tau);
        if (line.Flag("hop")) return progress => MathF.Abs(MathF.Sin((progress * times + phase) * MathF.PI));
        if (line.Flag("steady")) return progress => progress;
        var keys = line.Rows("keys", width: 2, atLeast: 2) ?? [[0, 0], [1, 0]];
        return progress => Between(keys, progress);
    }

    static float Between(float[][] keys, float progress)
    {
        var next = 1;
        while (next < keys.Length - 1 && keys[next][0] < progress) next++;
        var t = Maths.InverseLerp(keys[next - 1][0], keys[next][0], progress);
        return Maths.Lerp(keys[next - 1][1], keys[next][1], t * t * (3 - 2 * t));
    }
}
