namespace Ringhold;

/// <summary>Makes the picture hum like a running machine.</summary>
public sealed class StuctureAutoShake : StructureSwayHandler
{
    protected override Tween Rise(SceneObject body) => body.TweenLocalY(body.LocalY + 0.01f, 0.1f);
}
