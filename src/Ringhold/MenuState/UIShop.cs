namespace Ringhold;

/// <summary>The merchant's stall, which is closed.</summary>
public sealed class UIShop : IWindowPanel;
