namespace Ringhold;

/// <summary>A step of the tutorial in words, with a film where one helps.</summary>
public sealed class GuideTips : Tips
{
    /// <summary>On its button, so that a tutorial step can wait for the player to have read it.</summary>
    public const string ConfirmTag = "GuideConfirm";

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

        // Before the battle it rests on the bar, over the start button; during it, the player needs that room.
        if (videoFrame.Active || GameRes.GamePeriod != GamePeriod.Prepare)
            frame.Docked(Anchor.Top, 0, -130);
        else
            frame.Docked(Anchor.Bottom, 0, 176);
        guideText.Value = text;
        frame.RebuildLayout();
        Show();
    }

    public void ConfirmBtnClick() => Hide();
}
