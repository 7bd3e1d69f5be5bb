/*
 * Turns one line of an effect's recipe into quads for a WorldFrame. The settings are read once,
 * and Draw then works out every particle anew from the play's age and seed. PositionAt finds its
 * place in the effect's own space, the placement takes that to the world, and AddQuad picks the
 * axes and the list for the quad.
 */
namespace Vantor.Engine;

/// <summary>Particles of one picture that are born, fly and fade alike. One line of an effect's recipe.</summary>
internal sealed class ParticleLayer(RecipeLine line)
{
    readonly Sprite sprite = ReadSprite(line);
    readonly int count = (int)line.Number("count", 1);
    readonly bool loops = line.Flag("loop");
    readonly float delay = line.Number("delay", 0);
    readonly float stagger = line.Number("over", 0);
    /// <summary>
    /// Draw divides by the life, so it must stay above 0.
    /// </summary>
    readonly float life = MathF.Max(line.Number("life", 0.5f), 0.01f);

    readonly Vector3 origin = line.Vector("at", default);
    readonly Vector3 spread = line.Vector("spread", default);
    readonly Vector2 radius = line.Pair("radius", default);
    readonly float orbit = line.Number("orbit", 0) * Maths.DegToRad;
    readonly Vector2 burst = line.Pair("burst", default);
    readonly Vector3 travel = line.Vector("move", default);
    readonly float fall = line.Number("fall", 0);

    readonly float[] sizes = line.Numbers("size") ?? [0.3f];
    readonly float[] alphas = line.Numbers("alpha") ?? [1, 1, 0];
    readonly (Color From, Color To) colors = RecipePalette.Empty.Gradient(line);
    readonly float glow = line.Number("glow", 0);
    readonly float variety = line.Number("vary", 0);
    readonly float height = line.Number("tall", 1);
    readonly Vector2 angles = line.Pair("angle", default) * Maths.DegToRad;
    readonly float spin = line.Number("spin", 0) * Maths.DegToRad;
    readonly bool flat = line.Flag("flat");
    readonly bool standing = line.Flag("standing");
    readonly bool aimed = line.Flag("aimed");

    public void Draw(WorldFrame frame, Matrix4x4 placement, EffectPlay play)
    {
        var scale = Vector3.TransformNormal(Vector3.UnitY, placement).Length();
        for (var i = 0; i < count; i++)
        {
            var share = (float)i / count;
            // The whole part tells which life a particle is in, the fraction how far through it
            // is. Looping particles are drawn at negative values too, so a loop is full from the
            // start: at age 0 without delay, the last of 4 has (0 - 0.75 * life) / life = -0.75
            // and is a quarter through.
            var lives = (play.Age - delay - share * (loops ? life : stagger)) / life;
            if (!loops && lives is < 0 or >= 1) continue;

            // The life's number is a key, so a looping particle gets new random values at each
            // rebirth but keeps them from picture to picture.
            var dice = new Dice(play.Seed, i, (int)MathF.Floor(lives));
            var t = Maths.Repeat(lives, 1);
            var bearing = share * MathF.Tau * (loops ? 2 : 1) + play.Seed % 7;
            var position = Vector3.Transform(PositionAt(t, bearing, dice), placement);
            var angle = play.Rotation + Maths.Lerp(angles.X, angles.Y, dice[0]) + spin * t;
            // The direction of flight, taken from the place 0.02 of a life later, replaces the
            // rotation and spin above.
            if (aimed)
                angle = Heading(frame, Vector3.Transform(PositionAt(t + 0.02f, bearing, dice), placement) - position);

            var color = Color.Lerp(colors.From, colors.To, t) * play.Tint;
            var paint = new QuadPaint(sprite, color.WithAlpha(color.A * Curve.Sample(alphas, t)), glow);
            AddQuad(frame, paint, position, angle, Curve.Sample(sizes, t) * (1 - variety * dice[1]) * scale / 2);
        }
    }

    /// <summary>
    /// Distances are per life, not per second. The burst slows down: halfway through, it has
    /// covered 1 - 0.5 * 0.5 * 0.5 = 0.875 of its way, while a fall has covered 0.25.
    /// </summary>
    Vector3 PositionAt(float t, float bearing, Dice dice)
    {
        var slowing = 1 - (1 - t) * (1 - t) * (1 - t);
        var reach = 1 - variety * dice[2];
        var (sin, cos) = MathF.SinCos(bearing + orbit * t);
        var outward = Maths.Lerp(radius.X, radius.Y, t) + burst.X * reach * slowing;
        return origin + spread * (new Vector3(dice[3], dice[4], dice[5]) * 2 - Vector3.One) + travel * reach * t
            + new Vector3(sin * outward, burst.Y * dice[6] * slowing - fall * t * t, cos * outward);
    }

    void AddQuad(WorldFrame frame, QuadPaint paint, Vector3 position, float angle, float half)
    {
        var (x, y) = flat
            ? (Vector3.UnitX, Vector3.UnitZ)
            : (frame.Viewpoint.Right, standing ? Vector3.UnitY : frame.Viewpoint.Up);
        var (sin, cos) = MathF.SinCos(angle);
        var up = (x * sin + y * cos) * half * height;
        var quads = flat ? frame.Ground : frame.Air;
        // A standing quad is raised by half its height, so that it turns about its foot.
        quads.Add(paint, standing ? position + up : position, (x * cos - y * sin) * half, up);
    }

    /// <summary>
    /// Angle 0 points up the picture and a quarter turn points right, as AddQuad turns its axes.
    /// </summary>
    static float Heading(WorldFrame frame, Vector3 direction) =>
        MathF.Atan2(Vector3.Dot(direction, frame.Viewpoint.Right), Vector3.Dot(direction, frame.Viewpoint.Up));

    static Sprite ReadSprite(RecipeLine line)
    {
        var sprite = Sprite.Load($"fx/{line.NextWord()}");
        return Device.Content.Exists($"art/{sprite.Name}.svg")
            ? sprite
            : line.Fault("", $"there is no picture {sprite}", sprite);
    }
}
