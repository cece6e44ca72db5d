namespace Ringhold;

/// <summary>Tugs every enemy inside, flyers too, a step towards the middle.</summary>
public sealed class DragEnemy : AreaEffect
{
    private const float Step = 0.15f;

    public override int ID => 1;

    public override void Trigger()
    {
        foreach (var enemy in GameData.FindAllEnemiesInRange(m_Area.Position, radius))
        {
            var inwards = (m_Area.Position - enemy.Position).Normalized();
            enemy.SceneObject.TweenPosition(enemy.Position + Step * inwards, 0.2f);
        }
    }
}
