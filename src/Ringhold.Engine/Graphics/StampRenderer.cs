namespace Ringhold.Engine;

/// <summary>Thousands of fixed pictures for the price of one object, later ones over earlier ones.</summary>
public sealed class StampRenderer : Renderer
{
    private const double SwaySpeed = 1.7;

    public IReadOnlyList<Stamp> Stamps { get; set; } = [];

    internal override void Draw(Painter painter, in Matrix3x2 worldToScreen)
    {
        var toScreen = SceneObject.WorldMatrix * worldToScreen;
        var phase = (float)(Time.Now * SwaySpeed % Math.Tau);
        for (var i = 0; i < Stamps.Count; i++)
        {
            var (sprite, position, scale, color, sway) = Stamps[i];
            var lean = sway * MathF.Sin(phase - position.X * 0.6f + position.Y * 0.3f);
            var pose = new Matrix3x2(scale.X, 0, lean * scale.Y, scale.Y, position.X, position.Y);
            painter.DrawSprite(sprite, pose * toScreen, color);
        }
    }
}
