namespace Ringhold.Engine;

/// <summary>
/// Makes the renderers on and below its object sort as one thing standing at that object's position, each part over
/// the parts before it in the tree. Parts keep their own orders, so shadows still lie under everyone's feet.
/// </summary>
public sealed class SortingGroup : Component, IVisual;
