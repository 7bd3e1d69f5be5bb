/*
 * Draws every SVG in the art content at size 72 onto one PNG, 20 to a row, captions each with its
 * name's last segment, and returns their count.
 */
using SkiaSharp;

namespace Vantor.Playtest;

/// <summary>The contact sheet of all vector art.</summary>
static class IconSheet
{
    public static int Write(string path)
    {
        var names = Device.Content.List("art").Select(file => file["art/".Length..^".svg".Length]).ToList();
        using var sheet = new Sheet(names.Count, 20, new(96, 76), new SKColor(0xff35305e));
        foreach (var name in names) sheet.Add(SpriteImages.Get(Sprite.Load(name), new(72)), name.Split('/')[^1]);
        sheet.Save(path);
        return names.Count;
    }
}
