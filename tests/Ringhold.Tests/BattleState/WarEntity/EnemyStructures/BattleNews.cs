namespace Ringhold.Tests;

/// <summary>Announces the events that enemy structures listen for, without playing up to them.</summary>
internal static class BattleNews
{
    public static void Wave(params EventType[] events) =>
        GameEvents.WaveStart(new WaveInfo(1, 0, 1, 0, [.. events], []));

    public static void Spell() => GameEvents.SpellCast(Arena.Card("Meteor"));
}
