/*
 * Renders models off screen into PNG sheets for comparing shapes and sizes. Lineup pairs each
 * model's portrait with its battle view; Study gives each model a run of six pictures and reports
 * its triangles. Both end each model with AddBattleView, which uses a coarser mesh at one fixed
 * scale, while AddCloseView frames a finer mesh to fit. Pictures land in the order they are added,
 * so each model must add exactly the number its sheet was sized for.
 */
using SkiaSharp;

namespace Vantor.Playtest;

/// <summary>Contact sheets of models. They need no display.</summary>
static class ModelSheet
{
    const int Cell = 130;
    const float CloseDetail = 3;
    const float CrowdDetail = 0.8f;
    const float BattlePixelsPerUnit = 76;

    static SKColor Background => new(0xff6f8f86);

    /// <summary>Each model in its portrait and at its size in battle.</summary>
    public static int Lineup(string[] names, string path)
    {
        using var sheet = new Sheet(2 * names.Length, 12, new(Cell, Cell), Background);
        foreach (var name in names)
        {
            sheet.Add(Portrait.Of(name), name);
            AddBattleView(sheet, Model.Load(name));
        }

        sheet.Save(path);
        return names.Length;
    }

    /// <summary>Each model from all sides and in motion, two models to a row.</summary>
    public static int Study(string[] names, string path, TextWriter output)
    {
        // One portrait, four close views and one battle view. One model gives 6 columns, two or
        // more give 12.
        const int views = 6;
        using var sheet =
            new Sheet(views * names.Length, views * Math.Clamp(names.Length, 1, 2), new(Cell, Cell), Background);
        foreach (var model in names.Select(Model.Load))
        {
            var mesh = Mesh.Of(model, CloseDetail);
            // Null when the model has neither clip; the two motion views then show the rest pose
            // without a caption.
            var action = model.Rig.Find("Attack") ?? model.Rig.Find("Move");
            sheet.Add(Portrait.Of(model.Name), model.Name);
            AddCloseView(sheet, model, mesh, Rotations.Euler(25, 180, 0), null, 0);
            AddCloseView(sheet, model, mesh, Rotations.Euler(45, 30, 0), null, 0);
            AddCloseView(sheet, model, mesh, Rotations.Euler(10, 260, 0), action, 0.16f);
            AddCloseView(sheet, model, mesh, Rotations.Euler(30, 225, 0), action, 0.32f);
            // The call inside the text also adds the sixth picture, so dropping this line would
            // shift every later model by a cell.
            output.WriteLine($"{model.Name} triangles={AddBattleView(sheet, model)}");
        }

        sheet.Save(path);
        return names.Length;
    }

    static void AddCloseView(Sheet sheet, Model model, Mesh mesh, Quaternion rotation, MotionClip? clip, float progress)
    {
        var pose = new Pose(model, new PartMotion[model.Parts.Count]);
        if (clip is not null) pose.Add(clip, clip.Length * progress);
        var framing = Framing.Around(mesh, rotation);
        // The framing comes from the mesh and not from the pose, so a playing clip gets a fifth
        // more room for parts that swing out.
        var view = (framing with { Radius = framing.Radius * (clip is null ? 1 : 1.2f) }).ViewpointFor(Cell);
        using var picture = ModelPainter.Paint(mesh, pose, view, Mesh.InkWidth);
        sheet.Add(picture, clip?.Name ?? "");
    }

    static int AddBattleView(Sheet sheet, Model model)
    {
        var mesh = Mesh.Of(model, CrowdDetail);
        var rotation = Rotations.Euler(WorldFrame.SteepestViewOfFigures, 195, 0);
        // 130 / 76 / 2 is about 0.86 units, whatever the model's own size, so big and small models
        // keep their proportions.
        var view = (Framing.Around(mesh, rotation) with { Radius = Cell / BattlePixelsPerUnit / 2 }).ViewpointFor(Cell);
        using var picture =
            ModelPainter.Paint(mesh, new(model, new PartMotion[model.Parts.Count]), view, Mesh.InkWidth);
        sheet.Add(picture, $"{mesh.Triangles} triangles");
        return mesh.Triangles;
    }
}
