namespace Ringhold;

/// <summary>Something on the battlefield that the registry updates.</summary>
public interface IGameBehavior
{
    bool IsDie { get; set; }

    void GameUpdate(float dt);

    /// <summary>
    /// Asked once in the late pass. One that answers true has handled its death and leaves its collection.
    /// </summary>
    bool CheckRemove();

    /// <summary>The battle is over: stop everything, without dying.</summary>
    void StopBehavior();
}
