namespace Ringhold;

/// <summary>Now and then a gale from a random quarter pushes whatever has no shelter from it.</summary>
public sealed class CR_Wind() : WeatherCycleRule(interval: 40, last: 10)
{
    private const float WindForce = 1.5f;
    private const int Rays = 80;
    private const float RaySpacing = 0.2f;
    private const float RayLength = 20;
    private const float BackOffset = 10;

    private bool isBlowing;
    private Vector2 windDir;

    public override int ID => (int)ChallengeRuleName.Wind;

    public override void OnRuleAdd()
    {
        base.OnRuleAdd();
        isBlowing = false;
        Gauges.ActiveWindProgress(true);
    }

    protected override void OnPhaseUpdate(float progress, float dt)
    {
        Gauges.SetWindProgress(progress);
        if (isBlowing)
            Blow(dt);
    }

    protected override IEnumerator<Wait> Turn(bool toStorm)
    {
        Gauges.SetWindColor(toStorm);
        if (!toStorm)
        {
            isBlowing = false;
            EnvrionmentCreator.Instance.StopWind();
            yield break;
        }

        var angle = Rng.Shared.Range(0f, 360f);
        windDir = Maths.Direction(angle + 90);
        EnvrionmentCreator.Instance.PlayWind(angle);
        yield return Wait.Seconds(1);
        isBlowing = true;
    }

    private void Blow(float dt)
    {
        // A force acts for one fixed step. Weighed by the frame's length, the gale is the same at any frame rate.
        var push = WindForce * dt / Time.FixedStep * windDir;
        var across = new Vector2(-windDir.Y, windDir.X);
        for (var i = 0; i < Rays; i++)
        {
            var origin = (i - (Rays - 1) / 2f) * RaySpacing * across - BackOffset * windDir;
            Physics.RayCast(origin, windDir, RayLength, GameData.StructureAndEnvrionmentLayer)
                ?.SceneObject.Find<Rigidbody>()?.AddForce(push);
        }
    }
}
