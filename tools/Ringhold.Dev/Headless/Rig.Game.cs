namespace Ringhold.Dev;

// Starting the real game, as ./play does.
public sealed partial class Rig
{
    /// <summary>A rig with the game in its first scene. The switches are those of <see cref="Launch"/>.</summary>
    /// <param name="tutorial">Whether levels run their tutorials, as they do for a player.</param>
    public static Rig StartGame(
        string? scene = null,
        string? level = null,
        int? difficulty = null,
        bool challenge = false,
        string? language = null,
        string? dataFolder = null,
        int seed = 1,
        bool tutorial = false,
        Action<GameConfig>? configure = null,
        PixelSize? desktop = null)
    {
        var rig = new Rig(seed, dataFolder, desktop);
        try
        {
            var launch = new Launch { Scene = scene, Level = level, Difficulty = difficulty, Challenge = challenge };
            (launch with { Language = language, SkipTutorials = !tutorial }).Start(configure);
            return rig;
        }
        catch
        {
            // Nobody else can dispose of it, and a half-started game must not be asked to save.
            rig.CleanUp();
            throw;
        }
    }
}
