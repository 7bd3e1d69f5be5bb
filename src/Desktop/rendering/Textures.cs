/*
 * Allocates a square GL texture with storage for each mip level, sets how it is sampled, and
 * returns its name, which the caller owns and must delete.
 */
using Silk.NET.OpenGL;

namespace Vantor.Desktop;

/// <summary>Makes the renderer's textures.</summary>
static unsafe class Textures
{
    /// <summary>A square, smoothly sampled texture, which is left bound.</summary>
    public static uint Create(GL gl, int size, PixelFormat format, nint pixels, int mipLevels)
    {
        var texture = gl.GenTexture();
        var stored = format == PixelFormat.Red ? InternalFormat.R8 : InternalFormat.Rgba8;
        var shrinking = mipLevels > 0 ? GLEnum.LinearMipmapNearest : GLEnum.Linear;
        gl.BindTexture(TextureTarget.Texture2D, texture);
        for (var level = 0; level <= mipLevels; level++)
        {
            // Each level halves the side, so size 1024 with two mip levels gives 1024, 512 and
            // 256. A pixels value of 0 only reserves the storage, which SpriteAtlas then fills
            // cell by cell.
            var side = (uint)(size >> level);
            gl.TexImage2D(TextureTarget.Texture2D, level, stored, side, side, 0, format, PixelType.UnsignedByte,
                (void*)pixels);
        }

        // GL's default limit is level 1000, and a mipmapped filter would treat the missing levels
        // as an incomplete texture.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, mipLevels);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrinking);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        return texture;
    }
}
