using SDL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

namespace Ringhold.Desktop;

/// <summary>The one window: its size, its mode, its icon and its frames.</summary>
internal sealed unsafe partial class GameWindow : IDisposable
{
    private const string IconSprite = "buildings/CenterBase";
    private const int IconSize = 128;
    // Monitors sold as 21:9 are a little wider than that; the canvas shows them with thin bars at the sides.
    private const float WidestShape = 2.4f;

    // Leaves room for the title bar and the frame.
    private const float ShareOfDesktop = 0.9f;

    private readonly SDL_Window* window;
    private readonly GlSurface surface;

    public GameWindow()
    {
        SDL_SetAppMetadata(Product.Name, Product.Version, "ringhold");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // The engine treats mouse and finger alike, so it must not get each of them twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Probing for a Wayland that is not there prints an error of its own.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new NoDisplayException($"{Product.Name} found no display to open its window on.");

        GlSurface.RequestFormat();
        var display = SDL_GetPrimaryDisplay();
        var (width, height) = Fit(new Vector2(1920, 1080) * Math.Max(SDL_GetDisplayContentScale(display), 1), display);
        window = SDL_CreateWindow(Product.Name, width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (window is null)
            throw GlSurface.Unavailable();

        surface = new GlSurface(window);
        SDL_SetWindowMinimumSize(window, 640, 480);
        // Only a request: a tiling desktop or a portrait monitor may give any shape, which the canvas shows between bars.
        SDL_SetWindowAspectRatio(window, Screen.NarrowestShape, WidestShape);
        Settle();
    }

    public string GraphicsDevice => surface.Device;

    /// <summary>In the units of mouse events, which on a dense display are larger than pixels.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Off outside text fields, where an input method would swallow the hotkeys.</summary>
    public bool TakesText
    {
        get => SDL_TextInputActive(window);
        set
        {
            if (value != TakesText)
                _ = value ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }
    }

    public void SetIcon(IFileStore content)
    {
        // By way of the sprite, so that a missing or broken file is reported like any other picture.
        var path = $"art/{Art.Sprite(IconSprite).Path}.svg";
        using var svg = new SKSvg();
        using var file = new MemoryStream(content.Read(path));
        var picture = svg.Load(file) ?? throw new ContentException(content.Locate(path), "not a picture");
        using var bitmap = new SKBitmap(IconSize, IconSize, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(IconSize / picture.CullRect.Width);
        canvas.DrawPicture(picture);
        var icon = SDL_CreateSurfaceFrom(
            IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>Tells the engine the window's present size.</summary>
    public void Measure()
    {
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        Size = Vector2.Max(new Vector2(width, height), Vector2.One);
        SDL_GetWindowSizeInPixels(window, &width, &height);
        Screen.Resize(width, height);
    }

    public void Draw()
    {
        if ((SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0)
            return;
        Record();
        Present();
    }

    /// <summary>Builds the frame's draw calls.</summary>
    public void Record() => FrameRenderer.Draw(surface.CanvasOfSize(Screen.PixelWidth, Screen.PixelHeight));

    /// <summary>Has them carried out, and shows the result.</summary>
    public void Present() => surface.Present();

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private static (int Width, int Height) Fit(Vector2 size, SDL_DisplayID display)
    {
        SDL_Rect desktop;
        if (SDL_GetDisplayUsableBounds(display, &desktop))
            size *= Math.Min(1, ShareOfDesktop * Math.Min(desktop.w / size.X, desktop.h / size.Y));
        return (Maths.RoundToInt(size.X), Maths.RoundToInt(size.Y));
    }
}
