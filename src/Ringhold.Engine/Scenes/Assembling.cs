namespace Ringhold.Engine;

/// <summary>Chainable steps, so that a template or a layout reads as one expression.</summary>
public static class Assembling
{
    public static T With<T>(this T target, Component component) where T : SceneObject
    {
        target.Add(component);
        return target;
    }

    public static T With<T>(this T target, params ReadOnlySpan<SceneObject> children) where T : SceneObject
    {
        foreach (var child in children)
            target.AddChild(child);
        return target;
    }

    /// <summary>For a component that is linked to the object's own parts.</summary>
    public static T With<T>(this T target, Func<T, Component> make) where T : SceneObject => target.With(make(target));

    public static T At<T>(this T target, float x, float y) where T : SceneObject
    {
        target.LocalPosition = new Vector2(x, y);
        return target;
    }

    public static T Scaled<T>(this T target, float scale) where T : SceneObject
    {
        target.SetScale(scale);
        return target;
    }

    public static T Hidden<T>(this T target) where T : SceneObject
    {
        target.Active = false;
        return target;
    }
}
