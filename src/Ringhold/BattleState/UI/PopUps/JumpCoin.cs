namespace Ringhold;

/// <summary>A picture that hops up from the board and returns to its pool.</summary>
public class JumpCoin : ReuseableObject
{
    public void SetValue(Vector2 pos)
    {
        MoveTo(pos);
        SceneObject.TweenPosition(pos + new Vector2(0, 0.4f), 0.8f).Eased(Ease.OutCirc).Then(UnSpawnSelf);
    }
}
