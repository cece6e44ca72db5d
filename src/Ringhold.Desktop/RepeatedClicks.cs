using SDL;

namespace Ringhold.Desktop;

/// <summary>
/// Drops the second copy of a click. Under some X11 window managers, openbox for one, SDL hears every press and
/// release twice within a few milliseconds: once from the input extension and once replayed from the manager's grab.
/// Each arrow of the settings would then step two places at a time.
/// </summary>
internal sealed class RepeatedClicks
{
    // Far quicker than any hand clicks twice.
    private const ulong CopyNanoseconds = 30_000_000;

    private (SDLButton Button, float X, float Y, ulong Time)? lastPress;
    private SDLButton? copiedPress;

    public bool IsCopy(SDL_MouseButtonEvent click)
    {
        if (!click.down)
        {
            if (copiedPress != click.Button)
                return false;
            copiedPress = null;
            return true;
        }

        var press = (click.Button, click.x, click.y, click.timestamp);
        if (lastPress is var (button, x, y, time) && (button, x, y) == (click.Button, click.x, click.y)
            && click.timestamp - time < CopyNanoseconds)
        {
            copiedPress = button;
            return true;
        }

        lastPress = press;
        return false;
    }
}
