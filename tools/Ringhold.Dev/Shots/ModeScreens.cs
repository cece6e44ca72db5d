/*
 * Starts a level of each mode and, except for the briefing itself, accepts the briefing before
 * running on to a telling moment.
 */
namespace Ringhold.Dev;

/// <summary>The screens of the modes that have no slot bar.</summary>
internal static class ModeScreens
{
    private static readonly Launch crush = new() { Level = "4-A" };
    private static readonly Launch shooting = new() { Level = "2-A" };
    private static readonly Launch orc = new() { Level = "3-A" };

    public static NamedScreen[] All { get; } =
    [
        new("briefing", shooting, rig => rig.Run(3)),
        new("shooting", shooting, rig =>
        {
            rig.AcceptBriefing();
            rig.MoveTo(Screen.Size * 0.7f);
            rig.Run(18);
        }),
        new("crush", crush, rig =>
        {
            rig.AcceptBriefing();
            rig.Run(1);
            rig.AimCue(3);
            // The pointer only moves to the 70% point of the gauge. A click there would play the
            // shot, as PlayShot does, and end the aiming.
            rig.MoveTo(ModePlay.GaugePoint(0.7f));
        }),
        new("garrison", orc, rig =>
        {
            rig.AcceptBriefing();
            rig.Run(5);
        }),
    ];
}
