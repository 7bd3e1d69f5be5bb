using Silk.NET.OpenGL;
using SkiaSharp;

namespace Vantor.Desktop;

/// <summary>Paints a frame into the window's back buffer: the world, then the interface on the same context.</summary>
sealed class FramePainter : IDisposable
{
    // The pictures, masks and gradients that the interface keeps on the card between frames: a screen full of
    // portraits fits, and it is a sixteenth of what Skia would keep unasked.
    const long InterfaceCacheBytes = 16 << 20;

    readonly GameWindow window;
    readonly GL gl;
    readonly GRGlInterface functions;
    readonly GRContext skia;
    GRBackendRenderTarget? target;
    SKSurface? surface;

    public FramePainter(GameWindow window)
    {
        this.window = window;
        gl = window.Gl;
        functions = GRGlInterface.Create(GlWindow.FindFunction);
        skia = GRContext.CreateGl(functions)
            ?? throw new StartupException("this OpenGL driver cannot draw the interface.");
        skia.SetResourceCacheLimit(InterfaceCacheBytes);
        World = new(gl);
    }

    public WorldRenderer World { get; }

    public void Paint()
    {
        BindBackBuffer();
        World.Draw(window.Width, window.Height);

        // Skia trusts its own record of the GL state, which the world pass has made untrue.
        skia.ResetContext();
        CanvasPainter.Paint(FitSurface().Canvas);
        World.PassDone?.Invoke("interface laid out and recorded");
        skia.Flush();
        World.PassDone?.Invoke("interface drawn");
    }

    /// <summary>The world's last frame again, as bare as it can be drawn: see <see cref="WorldRenderer.DrawBare"/>.</summary>
    public void PaintBare()
    {
        BindBackBuffer();
        World.DrawBare();
    }

    /// <summary>What <see cref="Paint"/> has just painted.</summary>
    public SKBitmap ReadBack()
    {
        var picture = new SKBitmap(window.Width, window.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        FitSurface().ReadPixels(picture.Info, picture.GetPixels(), picture.RowBytes, 0, 0);
        return picture;
    }

    public void Dispose()
    {
        World.Dispose();
        DropSurface();
        skia.Dispose();
        functions.Dispose();
    }

    /// <summary>Also undoes what Skia leaves switched on, so that the world pass begins from GL's defaults.</summary>
    void BindBackBuffer()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)window.Width, (uint)window.Height);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.Multisample);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindSampler(0, 0);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
    }

    SKSurface FitSurface()
    {
        if (surface is not null && target?.Width == window.Width && target.Height == window.Height) return surface;
        DropSurface();
        var backBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        target = new(window.Width, window.Height, gl.GetInteger(GetPName.Samples), GlWindow.StencilBits, backBuffer);
        return surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    void DropSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
