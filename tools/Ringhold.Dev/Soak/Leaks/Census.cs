using System.Reflection;

namespace Ringhold.Dev;

/// <summary>Counts the things that pile up when something forgets to let go.</summary>
internal static class Census
{
    public static string[] Kinds { get; } = ["subscribers", "tweens", "routines", "bodies", "objects"];

    /// <returns>An entry for each thing there is: its kind and, where that helps to find it, its name.</returns>
    public static List<(string Kind, string Name)> Take()
    {
        var roots = Scene.LiveObjects().Where(each => each.Parent is null);
        var objects = roots.SelectMany(root => root.Subtree()).ToList();
        Type[] types = [.. typeof(Scene).Assembly.GetExportedTypes(), .. typeof(GameRes).Assembly.GetExportedTypes()];
        var parts = objects.SelectMany(owner => owner.Components).ToList();
        // A text subscribes when it is first shown, so each one that stands in the scene is let off once.
        var texts = parts.OfType<TextTranslator>().ToHashSet<object?>();
        return
        [
            .. types.SelectMany(type => Subscribers(type, owner: null))
                .Concat(parts.SelectMany(part => Subscribers(part.GetType(), part)))
                .Where(subscriber => !texts.Remove(subscriber.Target))
                .Select(subscriber => ("subscribers", $"{subscriber.Method.DeclaringType}.{subscriber.Method.Name}")),
            .. Enumerable.Repeat(("tweens", ""), Tweens.Count),
            .. Enumerable.Repeat(("routines", ""), Routines.Count),
            .. Enumerable.Repeat(("bodies", ""), Physics.BodyCount),
            .. objects.Select(each => ("objects", each.Name)),
        ];
    }

    // By reflection, so that an event added later is counted without anyone having to remember it.
    private static IEnumerable<Delegate> Subscribers(Type type, object? owner)
    {
        var scope = owner is null ? BindingFlags.Static : BindingFlags.Instance;
        return
            from raised in type.GetEvents(scope | BindingFlags.Public)
            let field = raised.DeclaringType!.GetField(raised.Name, scope | BindingFlags.NonPublic)
            from subscriber in (field?.GetValue(owner) as Delegate)?.GetInvocationList() ?? []
            select subscriber;
    }
}
