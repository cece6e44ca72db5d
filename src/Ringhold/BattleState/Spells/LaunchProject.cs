namespace Ringhold;

/// <summary>Lobs the card's bullet at the drop point.</summary>
public sealed class LaunchProject : SpellCircle
{
    public override int ID => 1;

    public override void Trigger(Vector2 pos) => Launch(pos);
}
