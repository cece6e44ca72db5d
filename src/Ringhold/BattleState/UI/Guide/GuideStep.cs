namespace Ringhold;

/// <summary>One step of a tutorial: what it waits for, and what it then shows.</summary>
public sealed record GuideStep
{
    public GuidePlatform GuidePlatform { get; init; }

    /// <summary>Seconds of game time from the trigger to the display.</summary>
    public float Delay { get; init; }

    public GuideTriggerType TriggerType { get; init; }

    /// <summary>The tag of the buttons or toggles that trigger it.</summary>
    public string TriggerParam { get; init; } = "";

    public GuideConditionType[] Conditions { get; init; } = [];

    /// <summary>One for each condition.</summary>
    public int[] ConditionValues { get; init; } = [];

    public StepType StepType { get; init; }

    /// <summary>The key of its text.</summary>
    public string Tips { get; init; } = "";

    /// <summary>The tag of the control that its arrow points at.</summary>
    public string TipsParam { get; init; } = "";

    public string VideoClip { get; init; } = "";

    /// <summary>The side of its control that an arrow's words stand on, to keep clear of what lies on the other.</summary>
    public WordsSide Words { get; init; }

    /// <summary>Keeps a text's words off the orcs' structures on the board, which it speaks of.</summary>
    public bool ShowsHostiles { get; init; }

    /// <summary>
    /// Armed by no more than a sign that the last words were read, such as the tick or a press on a tool that picks
    /// nothing up before the battle, rather than by a move in the game.
    /// </summary>
    public bool ArmedByReading { get; init; }

    /// <summary>The enemy or enemy structure that its words warn of, as new on this level.</summary>
    public string Threat { get; init; } = "";

    /// <summary>The cards that its words tell the player to take into the battle, which the level recommends.</summary>
    public string[] Cards { get; init; } = [];

    public bool IsArrow => StepType is StepType.ArrowTips or StepType.ArrowTipsDown;

    /// <summary>Goes through the conditions in order, as far as the first that counts cards.</summary>
    public bool IsMet()
    {
        for (var i = 0; i < Conditions.Length; i++)
        {
            if (Conditions[i] == GuideConditionType.PickedSlots)
                return BluePrintHandler.PickedSlots.Count(slot => slot.slotData is not null) == ConditionValues[i];
            foreach (var item in BluePrintHandler.AllSlots.Where(item => item.HasSelected))
                item.OnDownCallBack();
        }

        return true;
    }
}
