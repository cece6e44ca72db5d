namespace Ringhold;

/// <summary>The trembling of the view while the earth quakes.</summary>
public static class QuakeShake
{
    /// <summary>It goes on until the tween is killed.</summary>
    public static Tween Start() =>
        Camera.Main.SceneObject.ShakePosition(1, new Shake(0.02f, 15)).Looped(LoopKind.Restart);
}
