namespace Ringhold;

/// <summary>A pulsing handler with a bar that, once the battle is on, shows the player when it will next act.</summary>
public abstract class CountdownHandler : PulsingHandler
{
    protected abstract ProgressBar Bar { get; }

    public override void OnEStructureUpdate(float dt)
    {
        base.OnEStructureUpdate(dt);
        Bar.HealthProgress = Progress;
    }

    protected override void OnEnterBoard()
    {
        base.OnEnterBoard();
        Bar.SetBarColor(HealthBarColor.Armour);
        Bar.HealthProgress = 0;
        Bar.SceneObject.Active = false;
    }

    protected override void OnBattleStart() => Bar.SceneObject.Active = true;
}
