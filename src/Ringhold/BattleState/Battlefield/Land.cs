namespace Ringhold;

/// <summary>The bare ground. It is the colour each frame starts from, which saves painting the whole screen.</summary>
public sealed class Land : Component, IColored
{
    public Color Color
    {
        get => Camera.Main.Background;
        set => Camera.Main.Background = value;
    }
}
