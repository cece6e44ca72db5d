namespace Ringhold.Engine;

/// <summary>Some of a share's quads, from <see cref="First"/>, and the place in a batch that they are copied to.</summary>
internal readonly record struct BatchPiece(int Share, int First, int Count, int Batch, int At);
