namespace Ringhold;

/// <summary>What the registry does to a collection, whatever it holds.</summary>
internal interface IBehaviorCollection
{
    void GameUpdate(float deltaTime);

    void CheckRemove();

    void StopBehaviors();

    void Clear();
}
