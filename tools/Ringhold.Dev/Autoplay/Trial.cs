namespace Ringhold.Dev;

/// <summary>One battle for the autoplayer to play.</summary>
public sealed record Trial(string Level, int Difficulty = 1, bool Challenge = false)
{
    /// <summary>Start the battle and then do nothing, which every level should punish.</summary>
    public bool Idle { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>Play with these cards, whatever the plan says.</summary>
    public string[]? Deck { get; init; }

    /// <summary>A folder for a picture of the battle every half minute.</summary>
    public string? Shots { get; init; }

    // A tutorial would have an idler build, and would overrule a chosen deck.
    private bool HasTutorial => !Idle && Deck is null;

    public Outcome Play()
    {
        using var rig = Open();
        return new Autoplayer(rig, this).PlayBattle();
    }

    /// <summary>A rig with the battle open and not yet begun.</summary>
    public Rig Open() => Rig.StartGame(level: Level, difficulty: Difficulty, challenge: Challenge, language: "en",
        seed: Seed, tutorial: HasTutorial, configure: config =>
        {
            // A challenge opens only once its level has been won, so the player has that reward too.
            config.LevelBaseUnlock = !Challenge;
            config.DefaultUnlock = Level;
        });

    public override string ToString() => $"{Level} {(Challenge ? "challenge" : "basic    ")} d{Difficulty}";
}
