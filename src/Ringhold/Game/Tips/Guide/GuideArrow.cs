namespace Ringhold;

/// <summary>The tutorial's bobbing arrow and its words. It follows its control wherever that moves.</summary>
public sealed class GuideArrow : Tips, ILateUpdatable
{
    private const float Bob = 5;
    private const float BobTime = 0.5f;
    private const float Margin = 20;

    // Narrower than this, the words would stand a word to a line.
    private const float NarrowestText = 260;

    // Where they have no other way to keep clear, the words shrink this far: still above the kit's smallest text.
    private const float CrampedFontSize = 26;

    // Of the arrow's picture, as a share of its size: how far its tip lies in from its corner, and how far the head
    // spreads back from the tip, across and up.
    private const float TipShare = 5f / 12;
    private const float HeadShare = 2f / 3;
    private static readonly Vector2 frameOffset = new(70, 84);

    // How far a structure's picture reaches beside its foot and below it, in world units.
    private static readonly Vector2 structureReach = new(0.6f, 0.4f);

    private UiNode? target;
    private UiNode[] others = [];
    private UiNode[] neighbours = [];
    private float widestText;
    private float fontSize;
    private Tween? arrowTween;
    private Tween? nudgeTween;
    private Vector2 arrowInitPos;
    private Vector2 arrowInitPos2;
    private WordsSide words;

    /// <summary>The point that the arrow touches.</summary>
    public required UiNode root { get; init; }

    public required UiNode frame { get; init; }

    public required Text guideText { get; init; }

    /// <summary>Who speaks the words; it steps aside where the words have no other way to keep clear.</summary>
    public UiNode? steward { get; init; }

    /// <summary>Holds both arrows, and is mirrored for a control with no room on its right.</summary>
    public required UiNode arrows { get; init; }

    public required UiNode guideArrowBottomLeft { get; init; }

    public required UiNode guideArrowUpperLeft { get; init; }

    /// <summary>Controls that the words, when they stand above, rise over rather than cover.</summary>
    public IReadOnlyList<string> keepClearTags { get; init; } = [];

    /// <summary>Controls that the words, when the screen's edge pushes them sideways, wrap narrower to leave clear.</summary>
    public IReadOnlyList<string> keepBesideTags { get; init; } = [];

    /// <param name="posIndex">0 to stand above the control, 1 below it.</param>
    /// <param name="words">The side of the control that the words stand on.</param>
    public void SetTips(string guide, UiNode? control, int posIndex, WordsSide words = WordsSide.Either)
    {
        this.words = words;
        guideText.Value = guide;
        guideText.MaxWidth = widestText;
        guideText.FontSize = fontSize;
        steward?.Active = true;
        frame.RebuildLayout();
        arrowTween?.Kill();
        // Only the two known stances place the arrow; another leaves it where it stands.
        if (posIndex is not (0 or 1))
        {
            target = null;
            return;
        }

        target = control;
        others = Tagged(keepClearTags, control);
        neighbours = Tagged(keepBesideTags, control);
        var above = posIndex == 0;
        guideArrowBottomLeft.Active = above;
        guideArrowUpperLeft.Active = !above;
        var arrow = above ? guideArrowBottomLeft : guideArrowUpperLeft;
        arrow.LocalPosition = above ? arrowInitPos : arrowInitPos2;
        arrowTween = arrow.TweenLocalPosition(arrow.LocalPosition + new Vector2(-Bob, above ? -Bob : Bob), BobTime)
            .Looped(LoopKind.BackAndForth);

        // With nothing to point at, the words are still worth showing.
        arrows.Active = control is not null;
        root.LocalPosition = frame.LocalPosition = Vector2.Zero;
        Follow();
    }

    /// <summary>
    /// Shakes the arrow, for a press that the spotlight kept from the board or a button: it answers nothing else, and
    /// a newcomer who presses the pause button or the start button meanwhile is otherwise left without a reply.
    /// </summary>
    public void Nudge()
    {
        if (!IsShown || !arrows.Active)
            return;
        // A shake that was cut short has left it askew. The bob moves the arrow itself, so it runs on.
        nudgeTween?.Kill();
        arrows.LocalRotation = 0;
        nudgeTween = arrows.ShakeRotation(0.5f, new Shake(Strength: 14, Vibrato: 12)).Unscaled();
    }

    public void LateUpdate()
    {
        if (IsShown)
            Follow();
    }

    protected override void Awake()
    {
        base.Awake();
        (arrowInitPos, arrowInitPos2) = (guideArrowBottomLeft.LocalPosition, guideArrowUpperLeft.LocalPosition);
        (widestText, fontSize) = (guideText.MaxWidth, guideText.FontSize);
    }

    private static UiNode[] Tagged(IReadOnlyList<string> tags, UiNode? control) =>
        [.. tags.SelectMany(Scene.FindByTag).OfType<UiNode>().Where(other => other != control)];

    private void Follow()
    {
        if (target is not { IsLive: true })
            return;
        var (centre, size) = (target.ScreenRect.Center - Screen.Size / 2, target.Size);
        var above = guideArrowBottomLeft.Active;
        var fitsRight = centre.X + size.X / 2 + frameOffset.X + frame.Width <= Screen.Width / 2;
        var fitsLeft = centre.X - size.X / 2 - frameOffset.X - frame.Width >= -Screen.Width / 2;
        // A list too wide to leave room on either side is pointed at on the left, where it begins.
        var side = words switch
        {
            WordsSide.Left when fitsLeft => -1,
            WordsSide.Right => 1,
            _ => fitsRight || centre.X < -1 ? 1 : -1,
        };
        var arrowSide = above && CoversNeighbour(centre, size, side) && !CoversNeighbour(centre, size, -side) ? -side : side;

        // The words go with the arrow where they fit, unless the step wants them on a side of its own. To the left
        // they go with it even where they are too wide for the room there, held in from the screen's edge above the
        // control: on the right they would stand over the neighbour that the arrow keeps clear of, and their "click
        // here" would read as that neighbour's.
        if (arrowSide != side && words == WordsSide.Either && (arrowSide < 0 || fitsRight))
            side = arrowSide;
        root.LocalPosition = Corner(centre, size, arrowSide, above);
        arrows.LocalScale = new Vector2(arrowSide, 1);

        var corner = Corner(centre, size, side, above);
        var placed = Place(corner, side, above);
        if (side < 0 && placed.X > Place(corner, side, above, clamped: false).X && NarrowBeside(placed))
            placed = Place(corner, side, above);
        frame.LocalPosition = placed - root.LocalPosition;
    }

    private Vector2 Corner(Vector2 centre, Vector2 size, int side, bool above)
    {
        // Held back from the screen's edge just far enough that the whole arrow stays in view.
        var reach = (above ? arrowInitPos : arrowInitPos2).X + guideArrowBottomLeft.Width / 2;
        var farthest = Screen.Width / 2 - reach;
        return new Vector2(
            Maths.Clamp(centre.X + side * size.X / 2, -farthest, farthest), centre.Y + (above ? size.Y / 2 : -size.Y));
    }

    // The arrow that comes down onto a corner spreads its head outwards over the gap beside the control. Where a
    // button stands close by, the head would cover that button's corner, so the arrow takes the control's other
    // corner instead, if that one is clear.
    private bool CoversNeighbour(Vector2 centre, Vector2 size, int side)
    {
        if (target?.Parent is not { } row)
            return false;
        var corner = Corner(centre, size, side, above: true);
        var picture = guideArrowBottomLeft.Size;
        var tip = corner + (arrowInitPos - picture * TipShare) * new Vector2(side, 1);
        var head = picture * HeadShare;
        var (headMin, headMax) = (new Vector2(Math.Min(tip.X, tip.X + side * head.X), tip.Y),
            new Vector2(Math.Max(tip.X, tip.X + side * head.X), tip.Y + head.Y));
        foreach (var other in row.Children.OfType<UiNode>())
        {
            if (other == target || !other.IsLive || other.Find<ButtonController>() is null)
                continue;
            var rect = other.ScreenRect;
            var (min, max) = (rect.Min - Screen.Size / 2, rect.Max - Screen.Size / 2);
            if (headMin.X < max.X && headMax.X > min.X && headMin.Y < max.Y && headMax.Y > min.Y)
                return true;
        }

        return false;
    }

    /// <param name="corner">The corner of the control that the words stand off from.</param>
    private Vector2 Place(Vector2 corner, int side, bool above, bool clamped = true)
    {
        var wanted = corner + (frameOffset + frame.Size / 2) * new Vector2(side, above ? 1 : -1);
        var reach = (Screen.Size - frame.Size) / 2 - new Vector2(Margin);
        // They rise over what they would cover where they end up, once held in from the screen's side.
        if (above)
            wanted.Y = RiseOverOthers(clamped ? wanted with { X = Maths.Clamp(wanted.X, -reach.X, reach.X) } : wanted);
        return clamped ? Maths.Clamp(wanted, -reach, reach) : wanted;
    }

    // Held off the screen's left edge, the words may reach over the controls beside them: the counters next to the
    // catalogue, say. They wrap narrower instead, as long as that leaves them a readable width: in a 4:3 window only
    // once their speaker has made room for them, and in smaller letters.
    private bool NarrowBeside(Vector2 centre)
    {
        var (half, narrowed) = (frame.Size / 2, false);
        foreach (var neighbour in neighbours)
        {
            if (!neighbour.IsLive)
                continue;
            var rect = neighbour.ScreenRect;
            var (min, max) = (rect.Min - Screen.Size / 2, rect.Max - Screen.Size / 2);
            var overlap = centre.X + half.X - (min.X - Margin);
            var covers = overlap > 0 && centre.X - half.X < max.X && centre.Y - half.Y < max.Y && centre.Y + half.Y > min.Y;
            var width = Math.Min(guideText.MaxWidth, guideText.Width) - overlap;
            if (covers && width < NarrowestText && width + SpeakerRoom() >= NarrowestText * CrampedFontSize / fontSize)
            {
                width += SpeakerRoom();
                steward?.Active = false;
                guideText.FontSize = CrampedFontSize;
            }

            if (!covers || width < NarrowestText * guideText.FontSize / fontSize)
                continue;
            guideText.MaxWidth = width;
            frame.RebuildLayout();
            (half, narrowed) = (frame.Size / 2, true);
        }

        return narrowed;
    }

    private float SpeakerRoom() =>
        steward is { Active: true } ? steward.Width + (frame.Layout?.Spacing ?? 0) : 0;

    // The words over the bar's own buttons would hide what the next step points at, so they go above those instead.
    private float RiseOverOthers(Vector2 centre)
    {
        var half = frame.Size / 2;
        foreach (var rect in Covered())
        {
            var (min, max) = (rect.Min - Screen.Size / 2, rect.Max - Screen.Size / 2);
            var overlaps = centre.X - half.X < max.X && centre.X + half.X > min.X
                && centre.Y - half.Y < max.Y && centre.Y + half.Y > min.Y;
            if (overlaps)
                centre.Y = max.Y + half.Y + Margin;
        }

        return centre.Y;
    }

    // In battle the words rise over the player's own structures as well: the lesson that follows a first build would
    // otherwise hide what was just built, and the crystals that it brings in.
    private IEnumerable<Rect> Covered()
    {
        foreach (var other in others.Where(other => other.IsLive))
            yield return other.ScreenRect;
        if (GameRes.GamePeriod != GamePeriod.Battle)
            yield break;
        foreach (var structure in GameEntity.StructureCollection.Behaviors)
        {
            var picture = structure.SceneObject;
            var top = (picture.FindChild("HealthBar") ?? picture).Position.Y;
            yield return new Rect(
                Camera.Main.WorldToScreen(picture.Position - structureReach),
                Camera.Main.WorldToScreen(new Vector2(picture.Position.X + structureReach.X, top)));
        }
    }
}
