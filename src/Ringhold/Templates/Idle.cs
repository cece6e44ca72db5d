namespace Ringhold.Templates;

/// <summary>How a structure of either side moves while it just stands there.</summary>
internal enum Idle
{
    /// <summary>The slightest swell, for stone and timber.</summary>
    Loom,

    /// <summary>For what is alive.</summary>
    Breathe,

    /// <summary>For plants.</summary>
    Sway,

    /// <summary>Rest, then a rattle: something is about to come out.</summary>
    Rattle,

    /// <summary>A double throb.</summary>
    Heartbeat,
}
