namespace Ringhold;

/// <summary>Turns a picture that points up the way it is moving across the screen, whatever its parents do.</summary>
public sealed class FaceTravel : Component, ILateUpdatable
{
    private Vector2? lastPosition;

    public void LateUpdate()
    {
        var position = SceneObject.Position;
        if (lastPosition is { } last && last != position)
            SceneObject.Rotation = (position - last).UpRotation();
        lastPosition = position;
    }

    protected override void OnEnable()
    {
        lastPosition = null;
        SceneObject.Rotation = 0;
    }
}
