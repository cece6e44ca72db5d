namespace Ringhold.Engine;

/// <summary>
/// A component that hears of the pointer on its node and below it. A press, a drag or a turn of the wheel goes to the
/// nearest object that takes it; entering and leaving are told to every object on the way up.
/// </summary>
public interface IPointerHandler
{
    bool TakesPress => this is IPointerDownHandler or IPointerUpHandler or IPointerClickHandler;

    bool TakesDrag => this is IDragHandler;
}
