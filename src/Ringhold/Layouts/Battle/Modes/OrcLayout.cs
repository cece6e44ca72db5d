/*
 * Puts the orc mode's briefing and legend on a hidden canvas by way of Run, once the start button
 * is tied to the panel's handler.
 */
using static Ringhold.Layouts.Kit;
using static Ringhold.Layouts.ModeParts;

namespace Ringhold.Layouts;

/// <summary>The orc mode's briefing, and the legend of its marks.</summary>
internal static class OrcLayout
{
    public static UIOrc Build(SceneObject scene)
    {
        var briefing = Briefing("widgets/Priority", "ORC_BRIEFING", out var start);
        // Shares the bottom of the screen with the briefing, and so starts hidden.
        var legend = Row(14,
                Hint(Icon("widgets/Priority", 44), Label("ORC_MARK", SmallSize)),
                Hint(Icon("widgets/Spare", 44), Label("ORC_SPARE", SmallSize)))
            .Docked(Anchor.Bottom, 0, 16).Hidden();
        var panel = new UIOrc { startBattleBtn = briefing, legend = legend };
        start.OnClick(panel.OnStartBattleBtnClick);
        return scene.Run(panel, briefing, legend);
    }
}
