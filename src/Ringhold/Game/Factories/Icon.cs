namespace Ringhold;

/// <summary>
/// A sprite in an icon folder, named with the folder's name, one separator and its key: SlotIcon_Cannon.
/// </summary>
public sealed record Icon(string Name, Sprite Sprite) : IResource;
