namespace Ringhold.Engine;

/// <summary>A component whose colour can be tweened.</summary>
public interface IColored
{
    SceneObject SceneObject { get; }

    Color Color { get; set; }
}
