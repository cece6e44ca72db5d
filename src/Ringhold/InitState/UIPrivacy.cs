namespace Ringhold;

/// <summary>The window that says what the game does with the player's data.</summary>
public sealed class UIPrivacy : IWindowPanel
{
    public void AgreeBtnClick() => Hide();

    public static void RefuseBtnClick() => Runtime.Quit();
}
