namespace Ringhold;

/// <summary>Stays over the middle of the view and grows with it, so that a little weather fills any screen.</summary>
public sealed class FollowView : Component, ILateUpdatable
{
    private const float UsualViewSize = 6;

    public void LateUpdate()
    {
        var camera = Camera.Main;
        SceneObject.Position = camera.SceneObject.Position;
        SceneObject.SetScale(camera.OrthographicSize / UsualViewSize);
    }
}
