namespace Ringhold;

/// <summary>The templates of one resource folder, handed out as pooled instances.</summary>
internal sealed class TemplateShelf(string folder, string missingWarning)
{
    private readonly Dictionary<string, Template> templates =
        Resources.LoadAll<Template>(folder).ToDictionary(template => template.Name);

    public T? Take<T>(string name) where T : ReuseableObject
    {
        if (templates.TryGetValue(name, out var template))
            return MyObjectPool.Spawn(template) as T;
        Log.Warning(missingWarning + name);
        return null;
    }
}
