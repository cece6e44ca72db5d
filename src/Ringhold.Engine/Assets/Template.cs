namespace Ringhold.Engine;

/// <summary>A named recipe for a scene object. Making an instance is running the recipe.</summary>
public sealed class Template(string name, Func<SceneObject> assemble) : IResource
{
    public string Name => name;

    /// <summary>
    /// Builds an instance outside the scene, where none of its components wake: good for looking at it.
    /// </summary>
    public SceneObject Assemble()
    {
        var instance = assemble();
        instance.Name = name;
        return instance;
    }

    public SceneObject Instantiate(SceneObject parent) => parent.AddChild(Assemble());

    public T Instantiate<T>(SceneObject parent) where T : class => Instantiate(parent).Get<T>();
}
