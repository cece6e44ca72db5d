namespace Ringhold;

/// <summary>Swallows any structure that touches it.</summary>
public sealed class SandSwirl : EnvrionmentObject, ITriggerListener, IStructureHazard
{
    private const float SinkTime = 1;

    /// <summary>As its trigger senses a structure coming in.</summary>
    public bool Takes(Vector2 spot, float radius) => SceneObject.Get<CircleCollider>().Overlaps(spot, radius);

    public void OnTriggerEnter(CircleCollider other)
    {
        // The routine runs on the victim, so that it ends with this life and cannot strike the object's next.
        if (other.SceneObject.Find<Structure>() is { } victim)
            victim.StartRoutine(Swallowing(victim));
    }

    private static IEnumerator<Wait> Swallowing(Structure victim)
    {
        victim.SceneObject.TweenScale(0.5f, SinkTime).Eased(Ease.Linear);
        yield return Wait.Seconds(SinkTime);
        victim.IsDie = true;
    }
}
