/*
 * Gives a Touch its stage, from first contact to release.
 */
namespace Ringhold.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}
