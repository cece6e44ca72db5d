namespace Ringhold;

/// <summary>The window that names the libraries the game stands on.</summary>
public sealed class UICredits : IWindowPanel;
