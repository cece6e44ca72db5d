/*
 * Builds the table of tutorial screens, each given by a level and a number of instructions to obey
 * before the picture. The numbers are places in that level's sequence, so a step added to or taken
 * from a tutorial shifts the entries after it.
 */
namespace Ringhold.Dev;

/// <summary>Each kind of instruction that a tutorial gives, after so many moves of following it.</summary>
internal static class TutorialScreens
{
    public static NamedScreen[] All { get; } =
    [
        After("tutorial", "1-1", 0),
        After("tutorial-choose", "1-1", 1),
        After("tutorial-pick", "1-1", 2),
        After("tutorial-clip", "1-1", 4),
        After("tutorial-start", "1-1", 5),
        After("tutorial-card", "1-1", 8),
        After("tutorial-speed", "1-2", 1),
        After("tutorial-pick-more", "1-2", 3),
        After("tutorial-pick-four", "1-3", 3),
        After("tutorial-put-away", "1-3", 7),
        After("tutorial-archers", "1-3", 8),
        After("tutorial-hammer", "1-3", 9),
        After("tutorial-tool", "1-3", 10),
        After("tutorial-threat", "1-5", 0),
    ];

    private static NamedScreen After(string name, string level, int moves) => new(name, new() { Level = level }, rig =>
    {
        // The wait stands first so that it also runs after the last move: with 0 moves it still
        // waits for the first instruction, and with 1 it obeys that and waits for the second. A
        // failed wait ends the loop early.
        for (var move = 0; rig.AwaitInstruction() && move < moves; move++)
            rig.DoAsTold();
        rig.Run(2);
    })
    {
        WithTutorial = true,
    };
}
