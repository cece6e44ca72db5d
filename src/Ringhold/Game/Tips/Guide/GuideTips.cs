namespace Ringhold;

/// <summary>A step of the tutorial in words, with a film where one helps.</summary>
public sealed class GuideTips : Tips, ILateUpdatable
{
    /// <summary>On its button, so that a tutorial step can wait for the player to have read it.</summary>
    public const string ConfirmTag = "GuideConfirm";

    // Over the lowered bar, and under the first row of cards of the raised catalogue.
    private const float OverBar = 176;
    private const float UnderCards = 30;

    // Where it is docked now, if it is: so far over the bottom edge, or at the top for null.
    private bool docked;
    private float? dockedAt;

    public required Text guideText { get; init; }

    public required UiNode frame { get; init; }

    public required UiNode videoFrame { get; init; }

    public required VideoPlayer videoPlayer { get; init; }

    public static string VideoPath(string videoClip) => $"video/{videoClip}.mp4";

    public void ShowTips(string text, bool isVideo, string videoClip)
    {
        var path = VideoPath(videoClip);
        videoFrame.Active = isVideo && Runtime.Host.Content.Exists(path);
        if (videoFrame.Active)
            videoPlayer.Play(path);
        else if (isVideo)
            Log.Warning($"There is no film {path}.");

        docked = false;
        Dock();
        guideText.Value = text;
        frame.RebuildLayout();
        Show();
    }

    // The catalogue may be raised or lowered while it speaks.
    public void LateUpdate()
    {
        if (IsShown)
            Dock();
    }

    public void ConfirmBtnClick() => Hide();

    // Before the battle it rests on the bar, over the start button, or with the catalogue raised, and the bar and its
    // button with it, in the catalogue, below the first row of cards, whose names it would hide. During the battle,
    // the player needs that room.
    private void Dock()
    {
        float? place = videoFrame.Active || GameRes.GamePeriod != GamePeriod.Prepare || !BattleManager.Exists ? null
            : BattleManager.Instance.UiSlot.IsShowing ? UnderCards : OverBar;
        if (docked && dockedAt == place)
            return;
        (docked, dockedAt) = (true, place);
        if (place is { } bottom)
            frame.Docked(Anchor.Bottom, 0, bottom);
        else
            frame.Docked(Anchor.Top, 0, -130);
    }
}
