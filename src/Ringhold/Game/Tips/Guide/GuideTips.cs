namespace Ringhold;

/// <summary>A step of the tutorial in words, with a film where one helps.</summary>
public sealed class GuideTips : Tips, ILateUpdatable
{
    /// <summary>On its button, so that a tutorial step can wait for the player to have read it.</summary>
    public const string ConfirmTag = "GuideConfirm";

    // How far the words' lower edge stands off the screen's bottom where they rest on the bar, and their upper edge
    // off its top where they stand just under the wave bar.
    private const float OnBar = 176;
    private const float UnderWaveBar = 105;
    private const float Gap = 16;

    // Under the first row of cards of the raised catalogue.
    private const float UnderCards = 30;

    private IReadOnlyList<Rect> keepInSight = [];
    private Rect? keep;

    // Where it is docked now, if it is: so far over the bottom edge, or at the top for null.
    private bool docked;
    private float? dockedAt;

    public required Text guideText { get; init; }

    public required UiNode frame { get; init; }

    public required UiNode videoFrame { get; init; }

    public required VideoPlayer videoPlayer { get; init; }

    /// <summary>Who speaks the words; he steps aside where that lets them stand between the screen's top controls.</summary>
    public UiNode? steward { get; init; }

    /// <summary>The tick that closes the words, and that the tutorial waits on.</summary>
    public required UiNode confirm { get; init; }

    /// <summary>The battle's controls, which the words never cover when they leave the bar to keep the board in sight.</summary>
    public IReadOnlyList<string> keepClearTags { get; init; } = [];

    public static string VideoPath(string videoClip) => $"video/{videoClip}.mp4";

    /// <param name="keepInSight">Screen rectangles of what the words speak of, which they should not hide.</param>
    /// <param name="keep">
    /// The Keep's screen rectangle, which the words that leave the bar never stand on: what they speak of lies around
    /// it, and the words make no sense over a board that has lost its centre.
    /// </param>
    public void ShowTips(
        string text, bool isVideo, string videoClip, IReadOnlyList<Rect>? keepInSight = null, Rect? keep = null)
    {
        var path = VideoPath(videoClip);
        videoFrame.Active = isVideo && Runtime.Host.Content.Exists(path);
        if (videoFrame.Active)
            videoPlayer.Play(path);
        else if (isVideo)
            Log.Warning($"There is no film {path}.");

        guideText.Value = text;
        frame.RebuildLayout();
        this.keepInSight = keepInSight ?? [];
        this.keep = keep;
        steward?.Active = true;
        frame.RebuildLayout();
        docked = false;
        Dock();
        Show();
    }

    // The catalogue may be raised or lowered while it speaks.
    public void LateUpdate()
    {
        if (IsShown)
            Dock();
    }

    public void ConfirmBtnClick() => Hide();

    /// <summary>
    /// Shakes the tick, for a press that the veil kept from what the words speak of: the words may well say to click
    /// a button, which answers only once they are closed.
    /// </summary>
    public void Nudge()
    {
        // A shake that was cut short has left it askew.
        Tweens.Kill(confirm);
        confirm.LocalRotation = 0;
        confirm.ShakeRotation(0.5f, new Shake(Strength: 14, Vibrato: 12)).Unscaled();
    }

    // Before the battle it rests on the bar, over the start button, or with the catalogue raised, and the bar and its
    // button with it, in the catalogue, below the first row of cards, whose names it would hide. During the battle,
    // the player needs that room.
    private void Dock()
    {
        float? place = videoFrame.Active || GameRes.GamePeriod != GamePeriod.Prepare || !BattleManager.Exists ? null
            : BattleManager.Instance.UiSlot.IsShowing ? UnderCards : OnBar;
        if (docked && dockedAt == place)
            return;
        (docked, dockedAt) = (true, place);
        if (place == OnBar)
            RestClearOf(keepInSight);
        else if (place is { } bottom)
            frame.Docked(Anchor.Bottom, 0, bottom);
        else
            frame.Docked(Anchor.Top, 0, -130);
    }

    /// <summary>
    /// Before the battle the words rest on the bar, over the start button, unless they would hide there something that
    /// they speak of. Then they stand at the top of the screen, or else just above what they hid: at the first of those
    /// places where they hide neither that, the Keep nor the battle's own controls. In a 4:3 window the top of the
    /// screen is too narrow for them between the level's panel and the speed button, so there they also try it without
    /// their speaker. Where no place is clear, they stay on the bar.
    /// </summary>
    private void RestClearOf(IReadOnlyList<Rect> things)
    {
        frame.Docked(Anchor.Bottom, 0, OnBar);
        var hidden = things.Where(frame.ScreenRect.Overlaps).OrderBy(thing => thing.Max.Y).ToList();
        if (hidden.Count == 0)
            return;

        Rect[] controls =
        [
            .. keepClearTags.SelectMany(Scene.FindByTag).OfType<UiNode>().Where(control => control.IsLive)
                .Select(control => control.ScreenRect),
            .. keep is { } centre ? [centre] : Array.Empty<Rect>(),
        ];
        IEnumerable<Action> stances =
        [
            () => frame.Docked(Anchor.Top, 0, -UnderWaveBar),
            .. hidden.Select(thing => (Action)(() => frame.Docked(Anchor.Bottom, 0, thing.Max.Y + Gap))),
            () => BetweenControlsAtTop(controls),
        ];
        foreach (var stance in stances)
        {
            stance();
            var words = frame.ScreenRect;
            if (!things.Concat(controls).Any(words.Overlaps) && words.Max.Y <= Screen.Height)
                return;
        }

        steward?.Active = true;
        frame.RebuildLayout();
        frame.Docked(Anchor.Bottom, 0, OnBar);
    }

    // Under the wave bar without their speaker, in the middle of the gap that the controls in the screen's corners
    // leave beside them.
    private void BetweenControlsAtTop(IReadOnlyList<Rect> controls)
    {
        steward?.Active = false;
        frame.RebuildLayout();
        frame.Docked(Anchor.Top, 0, -UnderWaveBar);
        var (band, middle) = (frame.ScreenRect, Screen.Width / 2f);
        var beside = controls.Where(control => control.Min.Y < band.Max.Y && control.Max.Y > band.Min.Y).ToList();
        var left = beside.Where(control => control.Center.X < middle).Select(control => control.Max.X).DefaultIfEmpty(0).Max();
        var right = beside.Where(control => control.Center.X >= middle).Select(control => control.Min.X)
            .DefaultIfEmpty(Screen.Width).Min();
        frame.Docked(Anchor.Top, (left + right) / 2 - middle, -UnderWaveBar);
    }
}
