namespace Ringhold;

/// <summary>The window that explains the controls, the cards, the climates and the modes.</summary>
public sealed class UIGuideBook : IWindowPanel
{
    public required UiNode contentParent { get; init; }

    public override void Show()
    {
        base.Show();
        contentParent.RebuildLayout();
    }
}
