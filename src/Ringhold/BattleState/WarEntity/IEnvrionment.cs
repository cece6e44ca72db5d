namespace Ringhold;

/// <summary>What a level's layout is made of.</summary>
public interface IEnvrionment
{
    EType EType { get; }

    SceneObject? PoolParent { get; }

    Vector2 Position { get; }
}
