namespace Ringhold;

/// <summary>The islands, showing as much of the campaign as the player has reached.</summary>
public sealed class UIMap : IUserInterface
{
    // A level nearer to the screen's edge than this is easily overlooked.
    private const float ViewMargin = 300;
    private const float GlideTime = 1;

    // How much sea a newly reached island's name keeps between its banner and the screen's edge.
    private const float BannerMargin = 40;

    public required UiNode mapContent { get; init; }

    public required IReadOnlyList<IsLand> isLands { get; init; }

    public required LevelItem firstLevel { get; init; }

    public required Text startCountText { get; init; }

    public override void Initialize()
    {
        UpdateStarCount();
        foreach (var island in isLands)
            island.IsReveal = false;
        if (MenuManager.Progress.CurrentBadge == 0)
            firstLevel.ShowNewLevel();
        else
            firstLevel.SetLevel2(false);

        var loop = GameLoop.Instance;
        mapContent.LocalX = loop.MapAnchorX ?? ScrollToFrontier();
        // Both speak of the battle just left. Kept, they would pay its rewards again, even into another save slot.
        loop.MapAnchorX = null;
        loop.FirstPassLevel = false;
    }

    public void UpdateStarCount()
    {
        var progress = MenuManager.Progress;
        progress.UpdateMedals();
        startCountText.Value = progress.CurrentBadge.Plain() + "/" + progress.MaxBadge.Plain();
    }

    public static void OnHandbookBtnClick() => MenuManager.Instance.OpenHandBook();

    public float GetMapContentX() => mapContent.LocalX;

    /// <summary>
    /// Glides to the levels, unless all of them are in plain sight already, and to the whole name of an island that
    /// one of them is about to reveal: read in half, the name would be the one thing of the reveal that is cut off.
    /// </summary>
    public void BringIntoView(List<LevelItem> levels)
    {
        var middle = Screen.Width / 2;
        var names = levels.Select(level => level.revealIsland).OfType<IsLand>().Where(island => !island.IsReveal)
            .Select(island => island.SceneObject.FindChild("Ribbon")).OfType<UiNode>()
            .Select(banner => banner.ScreenRect).ToList();
        var levelOut = levels.Exists(level => Math.Abs(level.SceneObject.Position.X - middle) > middle - ViewMargin);
        var nameOut = names.Exists(name => name.Min.X < BannerMargin || name.Max.X > Screen.Width - BannerMargin);
        if (!levelOut && !nameOut)
            return;

        var scroll = levelOut ? ScrollCentredOn(levels.Average(PlaceOf)) : mapContent.LocalX;
        foreach (var name in names)
        {
            var (now, leftmost) = (mapContent.LocalX, BannerMargin - name.Min.X);
            scroll = Math.Min(Math.Max(scroll, now + leftmost), now + Screen.Width - BannerMargin - name.Max.X);
        }

        mapContent.TweenLocalX(Bounded(scroll), GlideTime).Eased(Ease.InOutSine);
    }

    private static float PlaceOf(LevelItem level) => level.SceneObject.LocalX;

    /// <summary>
    /// Centred on the frontier, unless that would leave the first levels of its island, which the player has just
    /// come through, off the west edge. The frontier itself always stays clear of the east edge.
    /// </summary>
    private float ScrollToFrontier()
    {
        var shown = Shown(firstLevel).ToList();
        var frontier = shown.MaxBy(PlaceOf)!;
        var island = IslandOf(frontier);
        var earliest = shown.Where(level => IslandOf(level) == island).Min(PlaceOf);
        var scroll = Math.Max(Screen.Width / 2 - PlaceOf(frontier), ViewMargin - earliest);
        return Bounded(Math.Min(scroll, Screen.Width - ViewMargin - PlaceOf(frontier)));
    }

    private static IEnumerable<LevelItem> Shown(LevelItem from) =>
        from.nextLevels.Where(next => next.SceneObject.Active).SelectMany(Shown).Prepend(from);

    private IsLand IslandOf(LevelItem level) =>
        isLands.MinBy(island => Math.Abs(island.SceneObject.Position.X - level.SceneObject.Position.X))!;

    private float ScrollCentredOn(float x) => Bounded(Screen.Width / 2 - x);

    // The sea ends at both sides of the map.
    private float Bounded(float scroll) => Math.Min(Math.Max(scroll, Screen.Width - mapContent.Width), 0);
}
