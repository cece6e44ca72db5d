/*
 * Gives the graphics tests a scene with a camera, sprites made from SVG text and a way to check a
 * drawn pixel.
 */
using System.Text;
using SkiaSharp;

namespace Ringhold.Tests;

/// <summary>A black world of 10 by 10 units with a few flat sprites, whose drawn colours can be read back.</summary>
internal sealed class Stage : IDisposable
{
    public Stage()
    {
        // `Picture` writes its files through `Content`, so this must be set before `Square` is
        // made.
        Rig.Content = Rig.UserData;
        Screen.Resize(200, 200, anyShape: true);
        Root = Scene.Add(new SceneObject("Stage").With(new Camera { OrthographicSize = 5 }));
        Square = Picture("Square", """<rect width="128" height="128" fill="#fff"/>""");
    }

    public Rig Rig { get; } = new();

    public SceneObject Root { get; }

    /// <summary>White, and one unit across.</summary>
    public Sprite Square { get; }

    public Sprite Picture(string name, string shapes, string attributes = """viewBox="0 0 128 128" """)
    {
        var svg = $"""<svg xmlns="http://www.w3.org/2000/svg" {attributes}>{shapes}</svg>""";
        Rig.Content.Write($"art/{name}.svg", Encoding.UTF8.GetBytes(svg));
        return Art.Sprite(name);
    }

    public T Place<T>(T component, float x = 0, float y = 0, float scale = 1) where T : Component =>
        Root.AddChild("Thing").At(x, y).Scaled(scale).Add(component);

    public void AssertColor(int rgb, float x, float y)
    {
        using var bitmap = Rig.Draw();
        // The view is 200 pixels for 10 units, and bitmap rows count downwards, hence the flip:
        // world (2, 0) is read at pixel (140, 100).
        var point = Camera.Main.WorldToScreen(new Vector2(x, y)) * Screen.PixelsPerUnit;
        var (seen, wanted) = (bitmap.GetPixel((int)point.X, (int)(bitmap.Height - point.Y)), new SKColor((uint)rgb));
        var error = Vector3.Distance(new(seen.Red, seen.Green, seen.Blue), new(wanted.Red, wanted.Green, wanted.Blue));
        // Leaves room for rounding and smoothing: three channels off by 3 make 5.2 and pass, off
        // by 4 make 6.9 and fail.
        Assert.True(error < 6, $"At ({x}, {y}) is {seen}, not #{rgb:x6}.");
    }

    public void Dispose() => Rig.Dispose();
}
