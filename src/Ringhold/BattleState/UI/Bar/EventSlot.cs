namespace Ringhold;

/// <summary>A marker on the progress bar, for a wave worth bracing for.</summary>
public sealed class EventSlot : InfoSlot
{
    private EventPoint m_EventPoint;

    public void SetEventSlot(EventPoint point)
    {
        m_EventPoint = point;
        icon.At(0, 30).Sprite = GameData.UIIconFactory.GetEventIcon(point.EventType);
    }

    protected override void ShowTip() => ShowText(m_EventPoint.TimePoint.MinutesAndSeconds() + " "
        + GameMultiLang.GetTraduction(GameMultiLang.KeyOf("EVENT_", m_EventPoint.EventType)));
}
