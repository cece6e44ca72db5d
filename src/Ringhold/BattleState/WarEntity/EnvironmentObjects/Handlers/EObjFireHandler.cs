namespace Ringhold;

/// <summary>Keeps the structures around it from the cold, for as long as its object stands.</summary>
public sealed class EObjFireHandler : EobjHandler, FirePoint
{
    public required float FireRange { get; init; }

    public required SceneObject coldTR { get; init; }

    public Vector2 Position => m_EObj.Position;

    protected override void OnObjAwake(EnvrionmentObject eobj)
    {
        coldTR.SetScale(RingScale.For(FireRange));
        ListWhileStanding(GameEntity.FirePoints, this);
    }
}
