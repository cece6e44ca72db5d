namespace Ringhold;

/// <summary>The window that says where other players can be found.</summary>
public sealed class UICommunity : IWindowPanel;
