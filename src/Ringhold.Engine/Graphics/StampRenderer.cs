/*
 * Draws its stamps in array order through one object's transform, leaning each by a sine of the
 * time. Assigning the array measures the farthest reach once, and drawing uses it to skip stamps
 * well off screen. A stamp enlarged in place would leave that reach too small, so assign the array
 * anew.
 */
namespace Ringhold.Engine;

/// <summary>Thousands of fixed pictures for the price of one object, later ones over earlier ones.</summary>
public sealed class StampRenderer : Renderer
{
    private const double SwaySpeed = 1.7;

    // How far from its position any of the pictures may reach.
    private float reach;

    public Stamp[] Stamps
    {
        get;
        set
        {
            field = value;
            reach = value.Select(stamp => (stamp.Sprite.Size * stamp.Scale).Length() * (1 + Math.Abs(stamp.Sway)))
                .DefaultIfEmpty().Max();
        }
    } = [];

    internal override void Draw(Painter painter, in Matrix3x2 worldToScreen)
    {
        var toScreen = SceneObject.WorldMatrix * worldToScreen;
        // Wrapped while still a double, so the sine stays smooth however long the clock runs.
        var phase = (float)(Time.Now * SwaySpeed % Math.Tau);
        var (right, up) = (new Vector2(toScreen.M11, toScreen.M12), new Vector2(toScreen.M21, toScreen.M22));
        var margin = (Vector2.Abs(right) + Vector2.Abs(up)) * reach;
        var nearScreen = new Rect(-margin, Screen.Size + margin);
        foreach (var (sprite, position, scale, color, sway) in Stamps)
        {
            if (!nearScreen.Contains(Vector2.Transform(position, toScreen)))
                continue;
            var lean = sway * MathF.Sin(phase - position.X * 0.6f + position.Y * 0.3f);
            // The shear grows with height from the pivot, which stays put: at scale 1, a lean of
            // 0.1 shifts a point 2 units up by 0.2.
            var pose = new Matrix3x2(scale.X, 0, lean * scale.Y, scale.Y, position.X, position.Y);
            painter.DrawSprite(sprite, pose * toScreen, color);
        }
    }
}
