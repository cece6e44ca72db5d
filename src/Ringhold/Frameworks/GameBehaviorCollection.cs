namespace Ringhold;

/// <summary>
/// The live entities of one kind. The dead stay listed until the late pass, so no update sees the list shift.
/// </summary>
public sealed class GameBehaviorCollection<T> : IBehaviorCollection where T : class, IGameBehavior
{
    private readonly List<T> behaviors = [];

    public IReadOnlyList<T> Behaviors => behaviors;

    public int Count => behaviors.Count;

    public void Add(T behavior) => behaviors.Add(behavior);

    public void Remove(T behavior) => behaviors.Remove(behavior);

    public List<T>.Enumerator GetEnumerator() => behaviors.GetEnumerator();

    public void GameUpdate(float deltaTime)
    {
        // Those who join during the pass wait for the next frame.
        for (int i = 0, count = behaviors.Count; i < count && i < behaviors.Count; i++)
            behaviors[i].GameUpdate(deltaTime);
    }

    public void CheckRemove()
    {
        for (var i = 0; i < behaviors.Count;)
        {
            // One that moves itself to another collection shifts the list, so the next is asked a frame later.
            if (behaviors[i].CheckRemove())
                behaviors.RemoveBySwap(i);
            else
                i++;
        }
    }

    public void StopBehaviors()
    {
        for (var i = 0; i < behaviors.Count; i++)
            behaviors[i].StopBehavior();
    }

    public void Clear() => behaviors.Clear();
}
