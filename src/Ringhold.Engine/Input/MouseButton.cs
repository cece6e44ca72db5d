/*
 * Decides whether InputFeed reports a press as touch or right click.
 */
namespace Ringhold.Engine;

public enum MouseButton
{
    Left,
    Right,
}
