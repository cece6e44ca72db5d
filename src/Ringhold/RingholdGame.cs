using Ringhold.Layouts;
using Ringhold.Templates;

namespace Ringhold;

/// <summary>
/// Puts the game together on a started engine. The one place where behaviour meets templates and layouts.
/// </summary>
public static class RingholdGame
{
    /// <summary>The game is in its first scene when this returns.</summary>
    public static void Start(GameConfig config, string firstScene)
    {
        // A window outside the shapes that the interface is laid out for shows it between bars of the panels' ink.
        Screen.BarColor = Palette.Ink;
        Steering.ObstacleMask = GameData.SelectableLayer;
        Physics.LimitLayer(Layers.Fog, 1 << Layers.Light);
        Physics.LimitLayer(Layers.Light, 1 << Layers.Fog);
        TemplateCatalogue.Register();
        Scene.Register(SceneNames.Title, TitleLayout.Build);
        Scene.Register(SceneNames.Menu, MenuLayout.Build);
        Scene.Register(SceneNames.Battle, BattleLayout.Build);
        Scene.Register(SceneNames.Test, TestSceneLayout.Build);
        Scene.Add(PersistentLayout.Build(config));
        GameLoop.Instance.StartUp(firstScene);
    }
}
