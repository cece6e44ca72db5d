namespace Ringhold.Layouts;

/// <summary>The words that tutorials are written in: what a step waits for, then what it shows.</summary>
internal static class GuideSteps
{
    /// <summary>The first step waits until the bar has slid in.</summary>
    public static GuideStep AtStart { get; } = new() { TriggerType = GuideTriggerType.None, Delay = 2.8f };

    public static GuideStep OnceRead { get; } = OnClick(GuideTips.ConfirmTag, 0.15f) with { ArmedByReading = true };

    public static GuideStep OncePlayed { get; } = new() { TriggerType = GuideTriggerType.CardPlayed, Delay = 0.7f };

    public static GuideStep OnClick(string tag, float delay = 0) =>
        new() { TriggerType = GuideTriggerType.ButtonClick, TriggerParam = tag, Delay = delay };

    /// <summary>Waits for a press on a control that does nothing yet, so that the press only carries the lesson on.</summary>
    public static GuideStep OnceNoticed(string tag) => OnClick(tag, 0.15f) with { ArmedByReading = true };

    public static GuideStep OncePicked(int cards) =>
        OnClick("SlotItem", 0.3f) with { Conditions = [GuideConditionType.PickedSlots], ConditionValues = [cards] };

    /// <summary>Takes out the cards kept from the last battle, so that picking can be taught and counted.</summary>
    public static GuideStep WithEmptyDeck(this GuideStep step) =>
        step with { Conditions = [GuideConditionType.ClearBlueprints], ConditionValues = [0] };

    public static GuideStep Say(this GuideStep step, string key) =>
        step with { StepType = StepType.TextTips, Tips = key };

    public static GuideStep Play(this GuideStep step, string clip, string key) =>
        step with { StepType = StepType.VideoTips, Tips = key, VideoClip = clip };

    public static GuideStep PointAt(this GuideStep step, string tag, string key) =>
        step with { StepType = StepType.ArrowTips, Tips = key, TipsParam = tag };

    public static GuideStep SpeakingFromLeft(this GuideStep step) => step with { Words = WordsSide.Left };

    public static GuideStep SpeakingFromRight(this GuideStep step) => step with { Words = WordsSide.Right };

    public static GuideStep ShowingHostiles(this GuideStep step) => step with { ShowsHostiles = true };

    public static GuideStep Asking(this GuideStep step, params string[] cards) => step with { Cards = cards };

    /// <param name="answer">The card that its words name as the way to meet the threat.</param>
    public static GuideStep Warns(this GuideStep step, string threat, params string[] answer) =>
        step.Asking(answer) with { Threat = threat };

    public static GuideStep PointUpAt(this GuideStep step, string tag, string key) =>
        step.PointAt(tag, key) with { StepType = StepType.ArrowTipsDown };
}
