namespace Ringhold;

/// <summary>Keeps track of the parts that a window makes afresh for each thing it shows.</summary>
internal static class MadeParts
{
    public static T Adopt<T>(this List<SceneObject> made, SceneObject parent, T part) where T : Component
    {
        made.Add(parent.AddChild(part.SceneObject));
        return part;
    }

    public static void DestroyAll(this List<SceneObject> made)
    {
        made.ForEach(part => part.Destroy());
        made.Clear();
    }
}
