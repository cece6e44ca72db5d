namespace Ringhold;

/// <summary>Shows a mark for each buff on the enemy. A mark is only built when it is first needed.</summary>
public sealed class EnemyStatusMarkHandler : EnemyHandler
{
    private const int Kinds = (int)BuffType.Range + 1;

    private readonly SceneObject?[] marks = new SceneObject?[Kinds];

    // One bit for each buff number.
    private int shown;

    /// <summary>Builds a buff's mark for the enemy's root; none for a buff that shows in another way.</summary>
    public required Func<BuffType, SceneObject?> makeMark { get; init; }

    // After all updates, so that a buff which ran out and was granted again within the frame does not blink.
    public override void OnCheckRemove()
    {
        var carried = 0;
        var buffs = m_Enemy.Buffable.Buffs;
        for (var i = 0; i < buffs.Count; i++)
            carried |= 1 << buffs[i].ID;
        if (m_Enemy.IsAntiFrost)
            carried &= ~(1 << (int)BuffType.Frost);
        Show(carried);
    }

    protected override void OnSpawn() => Show(0);

    private void Show(int carried)
    {
        if (carried == shown)
            return;
        shown = carried;
        for (var id = 0; id < Kinds; id++)
        {
            var visible = (carried >> id & 1) != 0;
            if (visible && marks[id] is null && makeMark((BuffType)id) is { } mark)
                marks[id] = m_Enemy.Root.AddChild(mark);
            marks[id]?.Active = visible;
        }
    }
}
