namespace Ringhold;

/// <summary>The scenes. Each has a state of the same name.</summary>
public static class SceneNames
{
    public const string Title = "InitState";
    public const string Menu = "MenuState";
    public const string Battle = "BattleState";
    public const string Test = "TestState";
}
