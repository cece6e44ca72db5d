namespace Ringhold;

/// <summary>Throws one of its boomerangs at each target.</summary>
public sealed class TurretReturnBulletHanlder : TurretAttackHandler
{
    private const float HalfTurnTime = 0.6f;

    /// <summary>Each has its picture on a child "GFX".</summary>
    public required ReturnBullet[] returnBullets { get; init; }

    protected override void OnStructureAwake(Structure structure)
    {
        foreach (var boomerang in returnBullets)
        {
            boomerang.shooter = SceneObject;
            var picture = boomerang.SceneObject.Child("GFX");
            picture.Get<SpriteRenderer>().Material = structure.GFX.Material;
            // Started once for all its lives: a spin for each would pile up.
            picture.TweenRotation(picture.LocalRotation + 180, HalfTurnTime)
                .Eased(Ease.Linear).Looped(LoopKind.Incremental);
        }

        m_Turret.OnTargetAmountChange += ShowBoomerangs;
        Own(returnBullets);
    }

    protected override void TriggerShoot()
    {
        for (var i = 0; i < Math.Min(Targets.Count, returnBullets.Length); i++)
        {
            returnBullets[i].SetFlyTime(FireInterval);
            returnBullets[i].SetBullet(ShotAt(Targets[i].TargetPos));
        }
    }

    private void ShowBoomerangs()
    {
        for (var i = 0; i < returnBullets.Length; i++)
            returnBullets[i].SceneObject.Active = i < m_Turret.TargetAmount;
    }
}
