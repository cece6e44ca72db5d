namespace Ringhold;

/// <summary>The batches that one enemy structure is releasing side by side.</summary>
internal sealed class Summoning
{
    private readonly List<SpawnSequence> spawnSequences = [];

    public bool IsFinished => spawnSequences.Count == 0;

    /// <summary>Whoever had not yet come out is forgotten.</summary>
    public void Restart(SummonInfo[] batches)
    {
        spawnSequences.Clear();
        foreach (var batch in batches)
            spawnSequences.Add(new SpawnSequence(batch.SummonEnemy, batch.SummonAmount, batch.SummonTime));
    }

    public void Progress(float dt, Vector2 spawnPos)
    {
        for (var i = 0; i < spawnSequences.Count;)
        {
            if (spawnSequences[i].Progress(dt, spawnPos))
                i++;
            else
                spawnSequences.RemoveBySwap(i);
        }
    }
}
