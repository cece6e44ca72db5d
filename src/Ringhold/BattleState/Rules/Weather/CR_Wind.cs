namespace Ringhold;

/// <summary>Now and then a gale from a random quarter pushes whatever has no shelter from it.</summary>
public sealed class CR_Wind() : WeatherCycleRule(interval: 40, last: 10)
{
    private const float WindForce = 1.5f;
    private const int Rays = 80;
    private const float RaySpacing = 0.2f;
    private const float RayLength = 20;
    private const float BackOffset = 10;

    // The gale is tuned as a push per frame at the frame rate the game aims for.
    private const float TunedFrameRate = 60;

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
        if (!toStorm)
        {
            isBlowing = false;
            EnvrionmentCreator.Instance.StopWind();
            Gauges.SetWindColor(false);
            yield break;
        }

        var angle = Rng.Shared.Range(0f, 360f);
        windDir = Maths.Direction(angle + 90);
        EnvrionmentCreator.Instance.PlayWind(angle);
        Gauges.SetWindColor(true);
        yield return Wait.Seconds(1);
        isBlowing = true;
    }

    private void Blow(float dt)
    {
        // Forces pile up until the next fixed step, so a push per frame would blow harder at a higher frame rate.
        // Weighed by the frame's length, it is the tuned push at the tuned rate and the same gale at any other.
        var push = WindForce * dt * TunedFrameRate * windDir;
        var across = new Vector2(-windDir.Y, windDir.X);
        for (var i = 0; i < Rays; i++)
        {
            var origin = (i - (Rays - 1) / 2f) * RaySpacing * across - BackOffset * windDir;
            Physics.RayCast(origin, windDir, RayLength, GameData.StructureAndEnvrionmentLayer)
                ?.SceneObject.Find<Rigidbody>()?.AddForce(push);
        }
    }
}
