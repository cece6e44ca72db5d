namespace Ringhold.Layouts;

/// <summary>The battle scene: the field, the camera, the systems and the panels, linked to their manager.</summary>
internal static class BattleLayout
{
    public static SceneObject Build()
    {
        var scene = new SceneObject("Battle");
        scene.AddChild("Camera").With(new Camera { Background = Color.Hex(0xb5cf72) });
        scene.AddChild(BattlefieldLayout.Build());
        return scene.With(new BattleManager
        {
            WaveSystem = scene.Add(new WaveSystem()),
            RuleSystem = scene.Add(new RuleSystem()),
        });
    }
}
