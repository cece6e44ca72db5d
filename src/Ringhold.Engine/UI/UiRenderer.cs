/*
 * Walks the scene tree under each live canvas and paints it with Skia, after a layout pass that
 * has to come first because drawing reads the sizes and matrices it leaves. The private Draw
 * multiplies opacity down the tree and picks one of two paths: DrawAsOne, which wraps a group in a
 * layer, or DrawWhole, which paints the node, its renderers and then its children through Draw
 * again. The view rectangle only decides which nodes are worth drawing; the cutting is done by the
 * Skia clip.
 */
using SkiaSharp;

namespace Ringhold.Engine;

/// <summary>Draws the canvases from the back to the front, each parent before its children.</summary>
internal static class UiRenderer
{
    public static void Draw(Painter painter)
    {
        Canvas.LayOutAll();
        foreach (var canvas in Canvas.Live)
            Draw(painter, canvas, 1, new Rect(Vector2.Zero, Screen.Size));
    }

    /// <param name="view">The part of the screen that the masks above leave open.</param>
    private static void Draw(Painter painter, SceneObject target, float alpha, Rect view)
    {
        var node = target as UiNode;
        // A node without a group counts as 1, and groups multiply: 0.5 inside 0.5 gives 0.25. At
        // zero the whole branch is skipped, children included.
        alpha *= node?.Group?.Alpha ?? 1;
        if (alpha <= 0)
            return;

        if (node?.Group is { FadesAsOne: true } && alpha < 1)
            DrawAsOne(painter, node, alpha, view);
        else
            DrawWhole(painter, target, alpha, view);
    }

    private static void DrawAsOne(Painter painter, UiNode node, float alpha, Rect view)
    {
        using var fade = new SKPaint { Color = SKColors.White.WithAlpha((byte)MathF.Round(255 * alpha)) };
        painter.RawCanvas(Matrix3x2.Identity).SaveLayer(fade);
        // Drawn at full strength, since the layer applies the fade once on Restore. Faded singly
        // at 0.5, two overlapping children would cover 0.75 where they meet.
        DrawWhole(painter, node, 1, view);
        painter.RawCanvas(Matrix3x2.Identity).Restore();
    }

    private static void DrawWhole(Painter painter, SceneObject target, float alpha, Rect view)
    {
        var node = target as UiNode;
        // Only the node's own drawing is skipped here; its children are still visited, as they may
        // lie outside its box.
        if (node is not null && MayShowIn(node, view))
            node.Draw(painter, alpha);
        DrawRenderers(painter, target, alpha);

        if (node is not { MasksChildren: true })
        {
            DrawChildren(painter, target, alpha, view);
            return;
        }

        var canvas = painter.RawCanvas(node.WorldMatrix);
        canvas.Save();
        canvas.ClipRect(node.Rect.ToSkia());
        DrawChildren(painter, target, alpha, node.ScreenRect);
        painter.RawCanvas(node.WorldMatrix).Restore();
    }

    private static void DrawRenderers(Painter painter, SceneObject target, float alpha)
    {
        painter.Opacity = alpha;
        foreach (var component in target.Visuals)
        {
            if (component is Renderer { Enabled: true } renderer)
                renderer.Draw(painter, Matrix3x2.Identity);
        }

        painter.Opacity = 1;
    }

    private static void DrawChildren(Painter painter, SceneObject parent, float alpha, Rect view)
    {
        for (var i = 0; i < parent.ChildSpan.Length; i++)
        {
            // A nested canvas is left out because the loop over Canvas.Live starts from it
            // separately.
            if (parent.ChildSpan[i] is { Active: true } child and not Canvas)
                Draw(painter, child, alpha, view);
        }
    }

    // Generous, so that it holds for a turned node and for text that spills over its box.
    private static bool MayShowIn(UiNode node, Rect view)
    {
        var matrix = node.WorldMatrix;
        // A node of 300 by 400 at scale 1 reaches 500 + 100 = 600 units from its position.
        var reach = Vector2.TransformNormal(node.Size, matrix).Length() + 100;
        return Vector2.Distance(matrix.Translation, Maths.Clamp(matrix.Translation, view.Min, view.Max)) < reach;
    }
}
