/*
 * Stages scenes in a headless engine and draws them through one desktop window that lives as long
 * as the studio. WritePlace and WriteEffects call Begin for a new engine and camera, then Show
 * exhibits, Aim and photograph; WriteFight plays a real game instead. Time moves only when a
 * method steps it, so pictures depend on the order of steps, draws and screenshots. The triangle
 * and draw call counts are read from the window's world after drawing.
 */
using System.Diagnostics;
using SkiaSharp;
using Vantor.Desktop;

namespace Vantor.Playtest;

/// <summary>Photographs places and effects in a real window, with stand-ins for a battle.</summary>
sealed class Studio(IContent content) : IDisposable
{
    const int TimedFrames = 20;
    const int MostDrawCalls = 250;

    /// <summary>
    /// Corners of the path the creeps stand along. AddCrowd puts 20 on each of the three stretches,
    /// so 60 creeps need exactly these four points.
    /// </summary>
    static readonly Vector3[] Road = [new(-5.2f, 0, -3), new(-5.2f, 0, 3.7f), new(5.2f, 0, 3.7f), new(5.2f, 0, -2.4f)];

    static readonly (int Pitch, int Yaw)[] Angles = [(54, 0), (36, -24), (36, 150), (36, 80)];

    readonly DesktopApp app = new(System.IO.Path.GetTempPath(), new StrictLog());

    /// <summary>Whether the last picture took more triangles or draw calls than a frame may.</summary>
    public bool IsOverBudget =>
        app.World.Triangles > WorldRenderer.TriangleBudget || app.World.DrawCalls > MostDrawCalls;

    /// <summary>
    /// Writes a place with a full board and 60 creeps, and beside it a sheet of the empty place from all sides.
    /// </summary>
    public Figures WritePlace(string place, string path)
    {
        // Comes before any Show, because the exhibits have to join the scene of the new engine.
        var camera = Begin();
        Show(new ModelView { Model = place }, default);
        using (var sheet = new Sheet(4, 2, new(960, 540), SKColors.Black))
        {
            foreach (var (pitch, yaw) in Angles)
            {
                Aim(camera, default, pitch, yaw, 21);
                using var picture = Photograph();
                sheet.Add(picture, $"yaw {yaw}");
            }

            // Turns "meadow.png" into "meadow-around.png", so the path must contain ".png" for the
            // two pictures to stay apart.
            sheet.Save(path.Replace(".png", "-around.png"));
        }

        // Added only after the sheet from all sides is taken, which shows the place empty.
        AddCrowd();
        Aim(camera, new(0, 0, -0.7f), 54, 0, 18.6f);
        GameLoop.Step(0.1f);
        using var battle = app.Screenshot();
        Sheet.Save(battle, path);

        var watch = Stopwatch.StartNew();
        // No step runs between these draws, so they repeat one unchanged scene and the time is the
        // mean cost of drawing, without game logic.
        for (var i = 0; i < TimedFrames; i++) app.Draw();
        var milliseconds = watch.Elapsed.TotalMilliseconds / TimedFrames;
        return new() { { "triangles", app.World.Triangles }, { "calls", app.World.DrawCalls }, { "ms", milliseconds } };
    }

    /// <summary>Writes moments of a real battle, in which heroes of every class meet a late stage's creeps.</summary>
    public void WriteFight(int placeInChapter, string path)
    {
        const int moments = 4, lastChapter = 25;
        var game = new HeadlessGame(machine: new() { Content = content });
        game.StartStage(lastChapter + placeInChapter);
        game.ClearWaves(3);
        // The pairs run through all 15 combinations before repeating, so 24 calls give the first
        // nine twice.
        for (var i = 0; i < 24; i++) BattleShortcuts.PlaceHero(i % 3, i % 5);
        SpawnManager.Spawn();
        game.RunFor(5);

        using var sheet = new Sheet(moments, 2, new(app.Window.Width, app.Window.Height), SKColors.Black);
        for (var moment = 0; moment < moments; moment++)
        {
            BattleShortcuts.PlaceHero(moment + 1);
            game.RunFor(1);

            // Trails are laid only while they are drawn.
            for (var frame = 0; frame < 8; frame++)
            {
                // Steps and draws alternate, because a run of steps without drawing would leave no
                // trails in the picture.
                game.Step();
                app.Draw();
            }

            using var picture = Photograph();
            sheet.Add(picture, "");
        }

        sheet.Save(path);
    }

    /// <summary>Writes every effect at four moments.</summary>
    public int WriteEffects(string path)
    {
        // Each pause adds to the ones before, so an effect is seen at 0.06, 0.16, 0.3 and 0.5
        // seconds of its life.
        float[] pauses = [0.06f, 0.1f, 0.14f, 0.2f];
        var names = ParticleEffect.Names.Where(name => !name.StartsWith("places/", StringComparison.Ordinal)).ToList();
        // 4 * 4 = 16 columns put four effects side by side, each with its four moments in a row.
        using var sheet = new Sheet(names.Count * pauses.Length, 4 * pauses.Length, new(120, 120), SKColors.Black);
        Aim(Begin(), new(-1.5f, 0.5f, 3.7f), 50, 0, 20);
        Show(new ModelView { Model = "places/meadow" }, default);

        foreach (var name in names)
        {
            var effect = Show(new ParticleEmitter { Effect = name }, new(-1.5f, 0.1f, 3.7f));
            foreach (var pause in pauses)
            {
                GameLoop.Step(pause);
                using var picture = Photograph();
                // Cuts out the 180 pixel square around the centre, where the camera aims close to
                // the effect. The sheet then shrinks it to 120, two thirds of its size.
                using var middle =
                    picture.Subset(SKRectI.Create(picture.Width / 2 - 90, picture.Height / 2 - 90, 180, 180));
                sheet.Add(middle, name);
            }

            // Removed before the next effect starts, or its remaining particles would show in the
            // next pictures.
            effect.Destroy();
        }

        sheet.Save(path);
        return names.Count;
    }

    public void Dispose() => app.Dispose();

    Camera Begin()
    {
        // Built for its side effects alone: the scene that the next line adds to belongs to the
        // engine started here.
        _ = new HeadlessEngine(machine: new() { Content = content });
        return Scene.Add("Camera", new Camera());
    }

    /// <summary>
    /// The caller must dispose the image; the screenshot's bitmap is released here.
    /// </summary>
    SKImage Photograph()
    {
        using var picture = app.Screenshot();
        return SKImage.FromBitmap(picture);
    }

    static void Aim(Camera camera, Vector3 target, float pitch, float yaw, float distance)
    {
        // Steps back from the target along the turned forward axis. With no pitch or yaw, a
        // distance of 20 puts the camera at the target's z minus 20.
        var rotation = Rotations.Euler(pitch, yaw, 0);
        camera.Owner.At(target - rotation.Turn(Vector3.UnitZ) * distance, rotation);
    }

    static SceneObject Show(WorldView view, Vector3 position, Quaternion? rotation = null) =>
        Scene.Add(new SceneObject("Exhibit").At(position, rotation).With(view));

    static void AddCrowd()
    {
        var (heroes, creeps) = (Model.NamesLike("heroes/"), Model.NamesLike("creeps/"));
        for (var i = 0; i < 40 && heroes.Length > 0; i++)
        {
            // Steps of 7 mix the heroes instead of showing neighbours in the list. Tiles fill 8
            // columns by 5 rows: i = 9 stands at (-2.5, 0, -1).
            var (hero, tile) = (heroes[i * 7 % heroes.Length], new Vector3(i % 8 - 3.5f, 0, i / 8 - 2));
            Show(new ModelView { Model = hero }, tile, Rotations.Yaw(Rng.Looks.Range(130, 230)));
            // The last character of the hero's name picks the ring, so a hero needs a name ending
            // in one that has an "fx/class" sprite.
            var ring = Sprite.Load($"fx/class{hero[^1]}");
            Show(new SpriteView { Sprite = ring, Facing = SpriteFacing.GroundUpright, Size = 0.95f }, tile);
        }

        for (var i = 0; i < 60 && creeps.Length > 0; i++)
        {
            // For i = 25 this is the second stretch, and the creep stands 5 / 20 of the way along
            // it, at x = -2.6. Creeps come in pairs of one model, facing along the road.
            var (from, to) = (Road[i / 20], Road[i / 20 + 1]);
            Show(new ModelView { Model = creeps[i / 2 % creeps.Length] }, Vector3.Lerp(from, to, i % 20 / 20f),
                Rotations.Look(to - from));
        }
    }
}
