namespace Ringhold;

/// <summary>The islands, showing as much of the campaign as the player has reached.</summary>
public sealed class UIMap : IUserInterface
{
    // A level nearer to the screen's edge than this is easily overlooked.
    private const float ViewMargin = 300;
    private const float GlideTime = 1;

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
        mapContent.LocalX = loop.MapAnchorX ?? ScrollCentredOn(Frontier(firstLevel));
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

    /// <summary>Glides to the levels, unless all of them are in plain sight already.</summary>
    public void BringIntoView(List<LevelItem> levels)
    {
        var middle = Screen.Width / 2;
        if (levels.Exists(level => Math.Abs(level.SceneObject.Position.X - middle) > middle - ViewMargin))
            mapContent.TweenLocalX(ScrollCentredOn(levels.Average(PlaceOf)), GlideTime).Eased(Ease.InOutSine);
    }

    private static float PlaceOf(LevelItem level) => level.SceneObject.LocalX;

    /// <summary>How far east the levels on show reach.</summary>
    private static float Frontier(LevelItem from) =>
        from.nextLevels.Where(next => next.SceneObject.Active).Select(Frontier).Append(PlaceOf(from)).Max();

    private float ScrollCentredOn(float x) =>
        Math.Min(Math.Max(Screen.Width / 2 - x, Screen.Width - mapContent.Width), 0);
}
