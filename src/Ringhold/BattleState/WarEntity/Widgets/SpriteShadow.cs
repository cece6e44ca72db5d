namespace Ringhold;

/// <summary>Keeps the child "Shadow" at a fixed offset on the ground, however its owner turns.</summary>
public sealed class SpriteShadow : Component, ILateUpdatable
{
    private SceneObject transShadow = null!;

    public required Vector2 offset { get; init; }

    public void LateUpdate()
    {
        transShadow.Position = SceneObject.Position + offset;
        transShadow.Rotation = 0;
    }

    protected override void Awake() => transShadow = SceneObject.Child("Shadow");
}
