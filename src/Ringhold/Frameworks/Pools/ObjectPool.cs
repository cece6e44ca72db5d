namespace Ringhold;

/// <summary>The instances of one template.</summary>
internal sealed class ObjectPool(Template template)
{
    private const int MostKept = 10000;

    private readonly Stack<ReuseableObject> free = new(10);

    public SceneObject Parent { get; } = Scene.Add(new SceneObject(template.Name));

    public ReuseableObject Take()
    {
        if (!free.TryPop(out var instance))
        {
            instance = template.Instantiate<ReuseableObject>(Parent);
            instance.PoolParent = Parent;
        }

        instance.IsInPool = false;
        instance.SceneObject.Active = true;
        instance.OnSpawn();
        return instance;
    }

    public void Return(ReuseableObject instance)
    {
        var body = instance.SceneObject;
        if (instance.IsInPool)
        {
            Log.Error($"{body.Name} was returned to its pool twice.");
            return;
        }

        instance.IsInPool = true;
        // Before the hook, so that what the hook resets is not undone by a tween left over from this life.
        // It stays where it was last seen, because its death effects are placed there afterwards.
        var position = body.Position;
        Tweens.Settle(body);
        body.Active = false;
        if (body.Parent != Parent)
            body.SetParent(Parent);
        body.Position = position;
        instance.OnUnSpawn();

        if (free.Count < MostKept)
            free.Push(instance);
        else
            body.Destroy();
    }
}
