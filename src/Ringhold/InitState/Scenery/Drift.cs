namespace Ringhold;

/// <summary>Carries a cloud or a bird across the title's sky, and brings it back in at the other side.</summary>
/// <param name="speed">In canvas units a second, to the right.</param>
public sealed class Drift(float speed) : Component, IUpdatable
{
    // Out of sight on the widest screen.
    private const float Edge = 1520;

    public void Update(float dt)
    {
        var x = SceneObject.LocalX + speed * dt;
        SceneObject.LocalX = Math.Abs(x) > Edge ? -Math.Sign(x) * Edge : x;
    }
}
