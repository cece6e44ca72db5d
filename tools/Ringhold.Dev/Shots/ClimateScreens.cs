/*
 * Shows a small staged battle under each land type and each weather. Every entry goes through
 * Field, which overrides the current level's type and rules, restarts the battle with them, adds a
 * few pieces and enemies, and then runs the entry's own step, if it has one. Those steps move the
 * camera, or set off an effect through Sky and give it time to show.
 */
namespace Ringhold.Dev;

/// <summary>Each level type and each weather, laid over whichever level is chosen.</summary>
internal static class ClimateScreens
{
    private static readonly Launch battle = new() { Scene = SceneNames.Battle };

    public static NamedScreen[] All { get; } =
    [
        .. Enum.GetValues<LevelType>().Select(type => Field($"land-{type}".ToLowerInvariant(), type, [])),
        Field("land-far", LevelType.Grass, [], rig =>
        {
            Camera.Main.OrthographicSize = 15;
            Camera.Main.SceneObject.Position = new Vector2(10, 10);
            rig.Run(3);
        }),
        Field("weather-rain", LevelType.Rain, [ChallengeRuleName.Rain]),
        Field("weather-flood", LevelType.Rain, [ChallengeRuleName.Water]),
        Field("weather-sand", LevelType.Desert, [ChallengeRuleName.Sand]),
        Field("weather-quake", LevelType.EarthQuake, [ChallengeRuleName.EarthQuake]),
        Field("weather-fog", LevelType.Fog, [ChallengeRuleName.Fog]),
        Field("weather-night", LevelType.Snow, [ChallengeRuleName.NightBattle]),
        Field("weather-flare", LevelType.Fog, [ChallengeRuleName.Fog, ChallengeRuleName.NightBattle], rig =>
        {
            Sky.PlayLightPat();
            Sky.SetLightCircle(15);
            rig.Run(0.6f);
        }),
        Field("weather-downpour", LevelType.Rain, [ChallengeRuleName.HeavyRain], After(() => Sky.PlayHeavyRain(true))),
        Field("weather-wind", LevelType.Waste, [ChallengeRuleName.Wind], After(() => Sky.PlayWind(70))),
        Field("weather-blizzard", LevelType.Ice, [ChallengeRuleName.Blizzard], After(() => Sky.PlayBlizzard(true))),
        Field("weather-gauges", LevelType.Myth,
        [
            ChallengeRuleName.EarthQuake, ChallengeRuleName.Blizzard, ChallengeRuleName.Wind,
            ChallengeRuleName.HeavyRain, ChallengeRuleName.Vining,
        ], rig => rig.Run(8)),
    ];

    /// <summary>
    /// Looked up at each use, so a step gets the instance that is current when it runs, not when
    /// the list was built.
    /// </summary>
    private static EnvrionmentCreator Sky => EnvrionmentCreator.Instance;

    /// <summary>
    /// Builds a step that makes the change and then runs three seconds, or 180 frames, so that the
    /// effect is under way in the picture.
    /// </summary>
    private static Action<Rig> After(Action change) => rig =>
    {
        change();
        rig.Run(3);
    };

    private static NamedScreen Field(
        string name, LevelType type, ChallengeRuleName[] rules, Action<Rig>? then = null) =>
        new(name, battle, rig =>
        {
            // The launch has already opened a battle, so the changed data must be in place before
            // the restart below. The with expression changes a copy, and the original level data
            // keeps its own type and rules.
            GameData.CurrentLevelData = GameData.CurrentLevelData with { leveltype = type, basicrules = rules };
            GameData.SelectMode(challenge: false);
            rig.RestartBattle();
            rig.PickDeck("Cannon");
            rig.StartBattle();
            rig.Run(4);
            Populate();
            rig.Run(2);
            // Runs six seconds after the start of the battle, two of them with the pieces on the
            // board.
            then?.Invoke(rig);
        });

    private static void Populate()
    {
        // Directions are in degrees around the origin. The Collector goes to 180 and the Cannons
        // to 310 and 440, which is 80, all at distance 1.9. The Grunts come from 0, 20 and 40 at
        // distance 6. A structure that the factory does not supply is skipped.
        for (var i = 0; i < 3; i++)
        {
            var card = new FinalSlotData();
            card.SetFinalData(GameData.ExcelFactory.GetSlotDataByName(i == 0 ? "Collector" : "Cannon"));
            GameData.WarEntityFactory.GetStructure(card)?.PlaceStructure(Maths.Direction(180 + 130 * i) * 1.9f);
            BattleManager.Instance.SpawnEnemy("Grunt", Maths.Direction(20 * i) * 6);
        }
    }
}
