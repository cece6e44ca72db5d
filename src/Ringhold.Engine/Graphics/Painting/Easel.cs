using SkiaSharp;

namespace Ringhold.Engine;

/// <summary>Holds the frame's canvas, and puts quads on it in as few batches as their textures allow.</summary>
internal sealed class Easel
{
    private readonly Atlas atlas = new();
    private readonly QuadBatch batch = new();
    private SKCanvas canvas = null!;
    private Matrix3x2 screenToPixels;
    private int savesBefore;

    /// <summary>The page that flat colours go on when they join no batch in particular.</summary>
    public AtlasPage SharedPage => atlas.SharedPage;

    public void Begin(SKCanvas target)
    {
        canvas = target;
        savesBefore = canvas.Save();
        var (scale, origin) = (Screen.PixelsPerUnit, Screen.PixelOrigin);
        screenToPixels = new Matrix3x2(scale, 0, 0, -scale, origin.X, origin.Y);
        batch.Clear();
        atlas.BeginFrame(canvas.Context);
    }

    public void End()
    {
        Flush();
        canvas.RestoreToCount(savesBefore);
    }

    public void Put(ReadOnlySpan<Quad> quads)
    {
        foreach (ref readonly var quad in quads)
        {
            if (quad.Sprite is null)
            {
                Prepare(batch.Page is { IsShared: true } current ? current : atlas.SharedPage);
                batch.Add(quad, AtlasPage.White);
            }
            else
            {
                var region = atlas.Find(quad.Sprite, quad.Look, quad.Bucket);
                Prepare(region.Page);
                batch.Add(quad, region.Locate(quad.Source));
            }
        }
    }

    /// <summary>
    /// Finds where a quad's sprite lies, if it is in the atlas already, and gives the quad its page and texture
    /// coordinates. Painters on several threads may do this at once, as long as nothing else uses the easel.
    /// </summary>
    public void TryPlace(ref Quad quad)
    {
        if (quad.Page is null && quad.Sprite is { } sprite && atlas.Peek(sprite, quad.Look, quad.Bucket) is { } region)
            (quad.Source, quad.Page) = (region.Locate(quad.Source), region.Page);
    }

    /// <summary>As <see cref="TryPlace"/>, but rasterising the sprite if need be; on one thread only.</summary>
    public void Place(ref Quad quad)
    {
        if (quad.Page is null && quad.Sprite is { } sprite)
        {
            var region = atlas.Find(sprite, quad.Look, quad.Bucket);
            (quad.Source, quad.Page) = (region.Locate(quad.Source), region.Page);
        }
    }

    /// <summary>Draws the first quads of a mesh with a page's texture, after all that was put before.</summary>
    public void Draw(Mesh mesh, int used, AtlasPage page)
    {
        Flush();
        canvas.SetMatrix(screenToPixels.ToSkia());
        mesh.Draw(canvas, used, page.Paint);
    }

    /// <summary>The canvas with all that has been put on it so far, set up to take local points.</summary>
    public SKCanvas Canvas(in Matrix3x2 localToScreen)
    {
        Flush();
        canvas.SetMatrix((localToScreen * screenToPixels).ToSkia());
        return canvas;
    }

    private void Prepare(AtlasPage page)
    {
        if (page == batch.Page && !batch.IsFull)
            return;
        Flush();
        batch.Page = page;
    }

    private void Flush()
    {
        if (batch.IsEmpty)
            return;
        canvas.SetMatrix(screenToPixels.ToSkia());
        batch.Flush(canvas);
    }
}
