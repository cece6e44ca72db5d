namespace Ringhold.Engine;

/// <summary>What a looping tween does when it reaches its end.</summary>
public enum LoopKind
{
    Restart,
    BackAndForth,

    /// <summary>Goes the same distance again from where it ended.</summary>
    Incremental,
}
