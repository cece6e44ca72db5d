namespace Ringhold;

/// <summary>Runs the game at a speed of its own, which need not be one of the speed button's steps.</summary>
public sealed class SpeedToggle : Component
{
    public required float setSpeed { get; init; }

    public void OnToggle(bool value)
    {
        if (value)
            GameData.DefaultGameSpeed = setSpeed;
    }
}
