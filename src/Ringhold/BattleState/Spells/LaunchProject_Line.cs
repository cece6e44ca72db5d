namespace Ringhold;

/// <summary>Sends the card's bullet out through the drop point.</summary>
public sealed class LaunchProject_Line : SpellLine
{
    public override int ID => 1;

    public override void Trigger(Vector2 pos) => Launch(pos);
}
