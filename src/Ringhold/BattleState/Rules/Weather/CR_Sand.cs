/*
 * Pushes each structure along its direction from the origin on every fixed step.
 */
namespace Ringhold;

/// <summary>Drifting sand carries the player's structures away from the centre.</summary>
public sealed class CR_Sand : ChallengeRule
{
    private const float SandForce = 0.17f;

    public override int ID => (int)ChallengeRuleName.Sand;

    public override void OnRuleAdd() => EnvrionmentCreator.Instance.PlaySand();

    public override void OnRuleFixedUpdate(float dt)
    {
        // Normalizing leaves only the direction to the position, so distance does not change the
        // force.
        foreach (var structure in GameEntity.StructureCollection)
            structure.Rig.AddForce(SandForce * structure.Position.Normalized());
    }
}
