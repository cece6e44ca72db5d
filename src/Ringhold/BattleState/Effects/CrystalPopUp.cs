namespace Ringhold;

/// <summary>A picture that puts on a short show over the board and is gone.</summary>
public abstract class CrystalPopUp : WarEntity
{
    public required SpriteRenderer gfx { get; init; }

    public override void OnSpawn()
    {
        base.OnSpawn();
        GameEntity.OtherCollection.Add(this);
        StartRoutine(Showing());
    }

    public override void StopBehavior() => StopRoutines();

    /// <summary>The show, which ends by setting the death flag.</summary>
    protected abstract IEnumerator<Wait> Showing();
}
