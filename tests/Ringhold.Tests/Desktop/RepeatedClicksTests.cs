/*
 * Feeds short runs of SDL mouse button events to RepeatedClicks and checks which events it calls
 * copies. A case holds a label, the events and one expected answer per event, in the same order.
 */
using Ringhold.Desktop;
using SDL;
using Click = (SDL.SDLButton Button, bool Down, float X, float Milliseconds);

namespace Ringhold.Tests;

public sealed class RepeatedClicksTests
{
    /// <summary>
    /// A copy repeats the same button at the same place about 1 ms later; 120 ms later, another
    /// button or x 200 instead of 10 makes it a click of its own.
    /// </summary>
    public static TheoryData<string, Click[], bool[]> Clicks => new()
    {
        {
            "a click heard twice",
            [(Left, true, 10, 0), (Left, false, 10, 0), (Left, true, 10, 1), (Left, false, 10, 1)],
            [false, false, true, true]
        },
        {
            "a quick double click",
            [(Left, true, 10, 0), (Left, false, 10, 60), (Left, true, 10, 120), (Left, false, 10, 180)],
            [false, false, false, false]
        },
        {
            "two buttons at once",
            [(Left, true, 10, 0), (Right, true, 10, 1), (Right, false, 10, 2), (Left, false, 10, 3)],
            [false, false, false, false]
        },
        {
            "a click elsewhere",
            [(Left, true, 10, 0), (Left, false, 10, 1), (Left, true, 200, 2), (Left, false, 200, 3)],
            [false, false, false, false]
        },
    };

    private static SDLButton Left => SDLButton.SDL_BUTTON_LEFT;

    private static SDLButton Right => SDLButton.SDL_BUTTON_RIGHT;

    [Theory]
    [MemberData(nameof(Clicks))]
    public void Only_the_copy_of_a_click_is_dropped(
        string what, Click[] events, bool[] copies)
    {
        var filter = new RepeatedClicks();
        // One filter takes the whole run, as its answer depends on earlier events. SDL timestamps
        // count nanoseconds, so 120 ms becomes 120,000,000.
        var found = events.Select(e => filter.IsCopy(new SDL_MouseButtonEvent
        {
            button = (byte)e.Button,
            down = e.Down,
            x = e.X,
            y = 20,
            timestamp = (ulong)(e.Milliseconds * 1_000_000),
        }));
        Assert.True(copies.SequenceEqual(found), what);
    }
}
