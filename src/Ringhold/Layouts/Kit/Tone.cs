namespace Ringhold.Layouts;

/// <summary>The colour of a button, by what it does.</summary>
public enum Tone
{
    Blue,

    /// <summary>The way on: one to a screen.</summary>
    Gold,

    /// <summary>Closes, gives up or deletes.</summary>
    Red,

    /// <summary>Minor, or not chosen.</summary>
    Plum,
}
