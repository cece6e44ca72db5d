namespace Ringhold.Engine;

/// <summary>A component that has a say in the picture. Drawing looks at no others.</summary>
internal interface IVisual;
