using System.Text.RegularExpressions;
using SDL;
using static SDL.SDL3;

namespace Ringhold.Desktop;

/// <summary>Says why the game cannot go on: in full in the log, and in short to the player.</summary>
internal static partial class CrashReport
{
    public static unsafe void Show(Exception exception, string? logPath)
    {
        // A content fault names its file, which is all that anyone needs to mend it.
        var details = exception is ContentException ? exception.Message : exception.ToString();
        Log.Error($"{Product.Name} {Product.Version} stopped in scene '{Scene.Name}': {details}");
        var pointer = logPath is null ? "" : $"\n\nThe details are in {logPath}";
        SDL_ShowSimpleMessageBox(
            SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR,
            $"{Product.Name} has to close",
            FullLine().Replace(exception.Message + pointer, "$1\n"),
            null);
    }

    // SDL's own box never wraps, and grows past the edges of the screen instead.
    [GeneratedRegex(@"(?=.{81})(.{1,80}) ")]
    private static partial Regex FullLine();
}
