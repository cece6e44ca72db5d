/*
 * Draws through Skia on framebuffer 0 of a window's OpenGL context. RequestFormat sets the
 * attributes, the constructor then builds the context and Skia's bindings for the finished window,
 * and each frame takes a canvas from CanvasOfSize, draws on it and calls Present. The Skia surface
 * is kept between frames and rebuilt when the size changes.
 */
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Ringhold.Desktop;

/// <summary>A Skia canvas on a window's OpenGL back buffer.</summary>
internal sealed unsafe class GlSurface : IDisposable
{
    private const int StencilBits = 8;
    private const uint GlRgba8 = 0x8058;
    private const uint GlRenderer = 0x1F01;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* glContext;
    private readonly GRGlInterface functions;
    private readonly GRContext context;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    public GlSurface(SDL_Window* window)
    {
        this.window = window;
        glContext = SDL_GL_CreateContext(window);
        if (glContext is null)
            throw Unavailable();

        // GLX hands out an address for any name at all, and Skia would go on to call the EGL ones.
        functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)) ?? throw Unavailable();
        context = GRContext.CreateGl(functions) ?? throw Unavailable();
        SDL_GL_SetSwapInterval(1);
        // glGetString answers only while a context is current, which creating it above has
        // ensured.
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        Device = Marshal.PtrToStringUTF8(getString(GlRenderer)) ?? "OpenGL";
    }

    public string Device { get; }

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 2);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
    }

    public static NoDisplayException Unavailable() =>
        new($"{Product.Name} needs OpenGL 3.2, which this display does not offer. {SDL_GetError()}");

    public SKCanvas CanvasOfSize(int width, int height)
    {
        // The first call finds no surface and builds one. After that, asking for 1280 by 720 twice
        // reuses it, while 1280 by 721 replaces both objects.
        if (surface is null || target?.Width != width || target.Height != height)
        {
            surface?.Dispose();
            target?.Dispose();
            // The stencil depth matches what RequestFormat asked of the window.
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            // OpenGL counts rows from the bottom, so another origin would show the picture upside
            // down.
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
                ?? throw Unavailable();
        }

        return surface.Canvas;
    }

    public void Present()
    {
        // Skia queues its drawing, so without the flush the swap could show a frame that lacks it.
        context.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        // The surface draws on the target, so it goes first. The OpenGL context goes last, because
        // Skia still frees its resources through it.
        surface?.Dispose();
        target?.Dispose();
        // Cached images may outlive the context, and must not call into it afterwards.
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        functions.Dispose();
        SDL_GL_DestroyContext(glContext);
    }
}
