namespace Ringhold.Layouts;

/// <summary>The ground of a battle, with its scenery and weather.</summary>
internal static class BattlefieldLayout
{
    public static SceneObject Build() =>
        new SceneObject("Battlefield").With(field => new EnvrionmentCreator { eobjParent = field.AddChild("Layout") });
}
