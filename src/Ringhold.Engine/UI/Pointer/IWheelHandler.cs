namespace Ringhold.Engine;

public interface IWheelHandler : IPointerHandler
{
    /// <param name="turn">As <see cref="Input.Wheel"/> gives it.</param>
    void OnWheel(float turn);
}
