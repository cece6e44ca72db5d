namespace Ringhold;

/// <summary>The buffs on one entity: at most one of each number.</summary>
public abstract class BuffHolder<T> : Component where T : Buff
{
    private readonly List<T> buffs = [];

    public IReadOnlyList<T> Buffs => buffs;

    public void TimeTick(float dt)
    {
        for (var i = buffs.Count - 1; i >= 0; i--)
        {
            buffs[i].OnUpdate(dt);
            if (!buffs[i].IsFinished)
                continue;
            buffs[i].HideSign();
            buffs.RemoveAt(i);
        }
    }

    /// <summary>Drops them all without their endings, for an entity that resets itself anyway.</summary>
    public void RemoveBuffs()
    {
        foreach (var buff in buffs)
            buff.HideSign();
        buffs.Clear();
    }

    public T? Find(int id)
    {
        foreach (var buff in buffs)
        {
            if (buff.ID == id)
                return buff;
        }

        return null;
    }

    /// <returns>Whether there was a buff of that number to extend.</returns>
    protected bool Extend(int id, float duration)
    {
        var present = Find(id);
        present?.Duration = Math.Max(present.Duration, duration);
        return present is not null;
    }

    protected void Append(T buff)
    {
        buffs.Add(buff);
        buff.ShowSign(SceneObject);
    }
}
