using Silk.NET.OpenGL;
using SkiaSharp;

namespace Vantor.Desktop;

/// <summary>One texture that takes in each sprite of the world when it is first drawn.</summary>
sealed unsafe class SpriteAtlas(GL gl) : IDisposable
{
    // Room for 64 sprites; a crowded battle shows under 30.
    const int Size = 1024;
    const int Cell = 128;
    const int CellsAcross = Size / Cell;
    const int MipLevels = 2;

    // Keeps the samples of the smallest level inside their cell.
    const float Inset = 2;

    readonly uint texture = Textures.Create(gl, Size, PixelFormat.Rgba, 0, MipLevels);
    readonly Dictionary<Sprite, Rect> areas = [];

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, texture);

    /// <summary>A sprite's texture coordinates, with its top at the least Y. The atlas must be bound.</summary>
    public Rect AreaOf(Sprite sprite) => areas.TryGetValue(sprite, out var known) ? known : areas[sprite] = Add(sprite);

    public void Dispose() => gl.DeleteTexture(texture);

    Rect Add(Sprite sprite)
    {
        if (areas.Count == CellsAcross * CellsAcross) areas.Clear();
        var (x, y) = (areas.Count % CellsAcross * Cell, areas.Count / CellsAcross * Cell);
        for (var level = 0; level <= MipLevels; level++)
        {
            var side = Cell >> level;
            using var pixels = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
            pixels.Erase(SKColors.Empty);
            SpriteImages.Get(sprite, new(side))?.ScalePixels(pixels.PeekPixels(),
                new SKSamplingOptions(SKFilterMode.Linear));
            gl.TexSubImage2D(TextureTarget.Texture2D, level, x >> level, y >> level, (uint)side, (uint)side,
                PixelFormat.Rgba, PixelType.UnsignedByte, (void*)pixels.GetPixels());
        }

        return new((x + Inset) / Size, (y + Inset) / Size, (Cell - 2 * Inset) / Size, (Cell - 2 * Inset) / Size);
    }
}
