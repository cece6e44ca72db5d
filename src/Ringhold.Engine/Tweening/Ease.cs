namespace Ringhold.Engine;

/// <summary>How a tween's pace changes along its way.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InCubic,
    OutCubic,
    InOutSine,
    OutCirc,

    /// <summary>Overshoots and settles.</summary>
    OutBack,
}
