namespace Ringhold.Engine;

/// <summary>A stretch of a share's quads that sorts as one.</summary>
internal struct ShareRun(long rank, int first, int count)
{
    public readonly long Rank = rank;
    public readonly int First = first;
    public int Count = count;

    /// <summary>The one page that all its pictures lie on, or none if it holds flat colours only.</summary>
    public AtlasPage? Page;

    /// <summary>Whether its quads need more than one page, or a picture that is not in the atlas yet.</summary>
    public bool IsMixed;
}
