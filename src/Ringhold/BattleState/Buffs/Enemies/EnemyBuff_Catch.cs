namespace Ringhold;

/// <summary>A net holds the enemy where it is, and a flyer on the ground.</summary>
public sealed class EnemyBuff_Catch : EnemyBuff
{
    private const float Drag = 2;

    public override int ID => (int)BuffType.Catch;

    protected override void OnStart()
    {
        Wings?.IsFlying = false;
        Wings?.NetCatch = true;
        ChangeSpeed(-Drag);
    }

    protected override void OnEnd()
    {
        Wings?.NetCatch = false;
        Wings?.TakeOffIfFree();
        ChangeSpeed(Drag);
    }
}
