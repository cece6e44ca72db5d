namespace Ringhold;

/// <summary>A line of text that goes away by itself. A new one replaces it, and gets its own full time.</summary>
public sealed class PopTips : Tips
{
    public required Text text { get; init; }

    public required UiNode frameRect { get; init; }

    public void ShowTips(string message, float lastTime)
    {
        StopRoutines();
        text.Value = message;
        Show();
        frameRect.RebuildLayout();
        StartRoutine(HidingAfter(lastTime));
    }

    private IEnumerator<Wait> HidingAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Hide();
    }
}
