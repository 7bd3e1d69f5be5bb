/*
 * Opens a hidden SDL window with an OpenGL context and picks between two variants of it. OpenBest
 * first opens a plain window, whose constructor reads the renderer's name; on a hardware renderer
 * it then tries a multisampled one and keeps the plain window only if that fails. The chosen
 * context is current on return, and the caller owns the window and must dispose it.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Vantor.Desktop;

/// <summary>A hidden SDL window with a current OpenGL 3.3 core context.</summary>
sealed unsafe class GlWindow : IDisposable
{
    public const int StencilBits = 8;

    const int SmoothSamples = 4;

    const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    /// <summary>
    /// Matched as case-sensitive parts of the renderer's name, so "llvmpipe (LLVM)" counts as
    /// software.
    /// </summary>
    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    readonly SDL_GLContextState* context;

    /// <summary>
    /// Needs the context to be current, as SDL_GL_CreateContext leaves it, because the renderer's
    /// name is asked of it.
    /// </summary>
    GlWindow(SDL_Window* handle, SDL_GLContextState* context)
    {
        Handle = handle;
        this.context = context;
        Gl = GL.GetApi(FindFunction);
        var renderer = Gl.GetStringS(StringName.Renderer) ?? "";
        IsSoftware = SoftwareRenderers.Any(renderer.Contains);
    }

    public SDL_Window* Handle { get; }

    public GL Gl { get; }

    public bool IsSoftware { get; }

    /// <summary>Multisampled on a real GPU. Only a context can tell what draws, so a plain one comes first.</summary>
    /// <exception cref="StartupException">There is no OpenGL 3.3.</exception>
    public static GlWindow OpenBest(string title, Vector2 size)
    {
        var plain = Open(title, size, samples: 0)
            ?? throw new StartupException($"OpenGL 3.3 is needed, but not to be had here ({SDL_GetError()}).");
        if (plain.IsSoftware) return plain;

        var smooth = Open(title, size, SmoothSamples);
        if (smooth is not null) plain.Dispose();
        var best = smooth ?? plain;
        // Opening the second window may have changed which context is current, so the winner is
        // bound explicitly.
        SDL_GL_MakeCurrent(best.Handle, best.context);
        return best;
    }

    /// <summary>GLX answers every name with an address; Skia would call the false EGL ones and crash.</summary>
    public static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    public void Dispose()
    {
        // Runs from the inside out: the function table, then the context it was loaded from, then
        // the window.
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
    }

    static GlWindow? Open(string title, Vector2 size, int samples)
    {
        ReadOnlySpan<(SDL_GLAttr, int)> attributes =
        [
            (SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3),
            (SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3),
            (SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GL_CONTEXT_PROFILE_CORE),
            (SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG),
            (SDL_GLAttr.SDL_GL_RED_SIZE, 8),
            (SDL_GLAttr.SDL_GL_GREEN_SIZE, 8),
            (SDL_GLAttr.SDL_GL_BLUE_SIZE, 8),
            (SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24),
            (SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits),
            (SDL_GLAttr.SDL_GL_MULTISAMPLEBUFFERS, samples > 0 ? 1 : 0),
            (SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, samples),
        ];
        // SDL reads these attributes when it creates the window and context, so they come first.
        // They outlast the call, so zero samples is set explicitly too.
        foreach (var (attribute, value) in attributes) SDL_GL_SetAttribute(attribute, value);

        var handle = SDL_CreateWindow(title, (int)size.X, (int)size.Y, Flags);
        if (handle is null) return null;
        var context = SDL_GL_CreateContext(handle);
        if (context is not null) return new(handle, context);
        // Without a context no GlWindow takes ownership of the handle, so it is destroyed here.
        SDL_DestroyWindow(handle);
        return null;
    }
}
