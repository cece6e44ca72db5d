namespace Ringhold.Engine;

/// <summary>Something that is found by name in a resource folder.</summary>
public interface IResource
{
    string Name { get; }
}
