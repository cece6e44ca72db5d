namespace Ringhold;

/// <summary>
/// Makes the members of one family by number. It finds them itself, so a new member only has to exist.
/// </summary>
public sealed class TypeFactory<T> where T : BasicType
{
    private readonly Dictionary<int, Type> TypeDIC = [];

    public TypeFactory()
    {
        foreach (var type in typeof(T).Assembly.GetTypes())
        {
            if (type.IsAbstract || !type.IsSubclassOf(typeof(T)))
                continue;
            var id = Create(type).ID;
            if (!TypeDIC.TryAdd(id, type))
                throw new InvalidOperationException($"{type.Name} and {TypeDIC[id].Name} share the number {id}.");
        }
    }

    public bool Contains(int id) => TypeDIC.ContainsKey(id);

    /// <summary>
    /// A new member, which belongs to the caller; none, after a warning, if no member has the number.
    /// </summary>
    public T? GetInstance(int id)
    {
        if (TypeDIC.TryGetValue(id, out var type))
            return Create(type);
        Log.Warning("不包含该BasicType:" + id.Plain());
        return null;
    }

    private static T Create(Type type) => (T)Activator.CreateInstance(type)!;
}
