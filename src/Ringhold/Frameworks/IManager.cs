namespace Ringhold;

/// <summary>What runs the battle scene: a battle, or the level creator.</summary>
public interface IManager
{
    void Initialize();

    void GameUpdate(float dt);

    void GameFixedUpdate(float dt);

    void Release();
}
