/*
 * Stages and records one short scene per clip, each in a freshly started game so that none
 * inherits another's state. Bake picks the wanted clips, runs each one's act against a rig and a
 * film, and saves the result. Every act calls SetStage first, because At depends on where that
 * leaves the camera. Work done through the rig is not recorded; only the film's own calls add
 * frames.
 */
namespace Ringhold.Dev;

/// <summary>The tutorial's clips, each staged around the keep of the first level and played with the pointer.</summary>
internal static class GuideClips
{
    private static readonly Vector2 pictureCenter = new(960, 270);

    private static readonly (string Name, Action<Rig, Film> Act)[] clips =
        [("Guide_Build", Build), ("Guide_Spell", Spell), ("Guide_Mark", Mark)];

    /// <returns>How many it made.</returns>
    public static int Bake(IFileStore content, Func<string, bool> isWanted)
    {
        var wanted = Array.FindAll(clips, clip => isWanted(clip.Name));
        foreach (var (name, act) in wanted)
        {
            using var rig = Rig.StartGame(level: "1-1", language: "en");
            var film = new Film(rig, pictureCenter);
            act(rig, film);
            film.Save(content.Locate(GuideTips.VideoPath(name)));
        }

        return wanted.Length;
    }

    private static void Build(Rig rig, Film film)
    {
        // Both cards are dragged from their slots to either side of the keep.
        SetStage(rig, keepAt: 0, "Collector", "Cannon");
        film.Stroke(CardPlay.PointOf("CollectorSlot"), At(-1.7f, 0), 0.8f);
        film.Wait(0.3f);
        film.Stroke(CardPlay.PointOf("CannonSlot"), At(1.8f, 0), 0.8f);
        film.Glide(At(3, -1), 0.5f);
        film.Wait(0.6f);
    }

    private static void Spell(Rig rig, Film film)
    {
        // Moves the keep left of the middle, which leaves room on the right for the crowd.
        SetStage(rig, keepAt: -3, "Collector", "Cannon", "Meteor");
        Vector2[] crowd = [new(4.5f, 0.1f), new(5, 0.6f), new(5.1f, -0.5f), new(5.4f, 0), new(5.8f, 0.5f)];
        foreach (var spot in crowd)
            BattleManager.Instance.SpawnEnemy("Grunt", spot);
        film.Wait(0.4f);
        film.Stroke(CardPlay.PointOf("MeteorSlot"), At(4, 0), 1);
        film.Glide(At(6.5f, -1), 0.5f);
        film.Wait(1.2f);
    }

    private static void Mark(Rig rig, Film film)
    {
        SetStage(rig, keepAt: -3.8f, "Collector", "Cannon");
        GameData.WarEntityFactory.PutOnBoard(EType.EStructure, "Chest", new Vector2(2, -0.3f));
        GameData.WarEntityFactory.PutOnBoard(EType.EStructure, "OrcCave", new Vector2(6.3f, -0.2f));
        // Played through the rig, so the clip opens with the cannon already placed.
        rig.PlayCard("Cannon", 3.8f, -0.2f);
        rig.MoveTo(At(4.5f, -1.2f));
        rig.Run(0.6f);
        film.Wait(0.4f);
        // With no time to drag, this is a short click, held only for the stroke's closing 0.2
        // seconds; the stroke on the chest below is held 0.7 seconds longer.
        film.Stroke(At(6.3f, -0.2f), At(6.3f, -0.2f), 0);
        film.Glide(At(5.5f, -1.1f), 0.4f);
        film.Wait(0.7f);
        film.Stroke(At(2, -0.3f), At(2, -0.3f), 0.7f);
        film.Glide(At(3, -1.1f), 0.4f);
        film.Wait(0.8f);
    }

    /// <summary>A quiet battle on a bare field, seen so that the keep stands just above the bar.</summary>
    /// <param name="keepAt">How far to the right of the picture's middle, in world units.</param>
    private static void SetStage(Rig rig, float keepAt, params string[] deck)
    {
        rig.RestartWithEveryCard();
        rig.PickDeck(deck);
        rig.StartBattle();
        GameRes.BattleSpeed = 0;
        foreach (var thing in GameEntity.EnvrionmentObjectCollection)
            thing.IsDie = true;
        // Runs before the recording starts, so the clearing of the field is not seen.
        rig.Run(5);
        // The camera moves opposite to the keep's offset: keepAt of -3 puts it at x 3, and world x
        // 0 appears three units left of the middle.
        Camera.Main.SceneObject.Position = new Vector2(-keepAt, 2);
        // Starts the pointer inside the picture, whose edge is 480 units from its middle.
        rig.MoveTo(pictureCenter + new Vector2(200, 0));
    }

    /// <summary>
    /// Uses the camera as it stands at the call, so a point taken before the camera moves would be
    /// off.
    /// </summary>
    private static Vector2 At(float x, float y) => Camera.Main.WorldToScreen(new Vector2(x, y));
}
