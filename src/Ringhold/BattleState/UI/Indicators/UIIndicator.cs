using System.Runtime.InteropServices;

namespace Ringhold;

/// <summary>Shows where each wave comes from. What lies off the screen is lined up along the nearest edge.</summary>
public sealed class UIIndicator : IUserInterface, ILateUpdatable
{
    private const float FanStep = 5;
    private const float Lingering = 8;
    private const int JostlePasses = 12;

    private static readonly Boarder[] edges = [Boarder.Top, Boarder.Bottom, Boarder.Left, Boarder.Right];

    private readonly List<AttackIndicator> currentIndicators = [];
    private readonly Dictionary<Boarder, List<AttackIndicator>> edgeGroups =
        edges.ToDictionary(edge => edge, _ => new List<AttackIndicator>());

    // Where each of the current badges stands, from the canvas's centre.
    private Vector2[] badgePlaces = [];

    /// <summary>The margin at the left, the right and the top.</summary>
    public required float borderSize { get; init; }

    public required float bottomSize { get; set; }

    /// <summary>The least distance between two icons along an edge.</summary>
    public float spacing { get; init; } = 50;

    /// <summary>All the icons there are: a wave that finds none idle goes unmarked.</summary>
    public required List<AttackIndicator> indicators { get; init; }

    public required Canvas m_Canvas { get; init; }

    /// <summary>
    /// What the badges keep off, as the weather's gauges down the left edge: stacked, they stand as one.
    /// </summary>
    public IReadOnlyList<UiNode> keepClearOf { get; init; } = [];

    /// <summary>What the margins leave of the canvas as it is now, measured from its centre.</summary>
    private Rect Room => new Insets(borderSize, borderSize, borderSize, bottomSize).Shrink(m_Canvas.Rect);

    public override void Initialize() => GameEvents.onWaveStart += SetIndicator;

    public override void Release() => GameEvents.onWaveStart -= SetIndicator;

    /// <summary>
    /// Moves ascending places apart, downwards from the upper limit, and back up only if that passes the lower one.
    /// </summary>
    public static void Spread(Span<float> places, float lower, float upper, float spacing)
    {
        places[^1] = Math.Min(places[^1], upper);
        for (var i = places.Length - 2; i >= 0; i--)
            places[i] = Math.Min(places[i], places[i + 1] - spacing);
        if (places[0] >= lower)
            return;

        places[0] = lower;
        for (var i = 1; i < places.Length && places[i - 1] > places[i] - spacing; i++)
            places[i] = places[i - 1] + spacing;
    }

    public void SetIndicator(WaveInfo waveInfo)
    {
        var sequences = waveInfo.WaveSequnces;
        for (var i = 0; i < sequences.Count && indicators.Find(static icon => !icon.IsIndicating) is { } idle; i++)
        {
            var offset = (i - (sequences.Count - 1) / 2f) * FanStep;
            var point = GameData.GetDir(GameData.CurrentLevelData.centerrange + 1, waveInfo.Direction, offset);
            idle.SceneObject.Active = true;
            idle.SetIndicator(
                GameData.UIIconFactory.GetEnemyIcon(sequences[i].enemyName), point, waveInfo.LastTime + Lingering);
            currentIndicators.Add(idle);
        }

        UIUpdate(0);
    }

    public override void UIUpdate(float dt)
    {
        for (var i = 0; i < currentIndicators.Count; i++)
        {
            if (currentIndicators[i].IndicatorUpdate(GameRes.BattleSpeed * dt, m_Canvas.Size))
                continue;
            currentIndicators[i].SceneObject.Active = false;
            currentIndicators.RemoveBySwap(i--);
        }

        UpdateAllIndicators();
    }

    private static Boarder? EdgeBeyond(Rect room, Vector2 point) =>
        point.Y > room.Max.Y ? Boarder.Top
        : point.Y < room.Min.Y ? Boarder.Bottom
        : point.X < room.Min.X ? Boarder.Left
        : point.X > room.Max.X ? Boarder.Right
        : null;

    private void UpdateAllIndicators()
    {
        var room = Room;
        foreach (var indicator in currentIndicators)
        {
            if (EdgeBeyond(room, indicator.Rect.LocalPosition) is { } edge)
                edgeGroups[edge].Add(indicator);
        }

        foreach (var edge in edges)
        {
            ArrangeIndicatorsInGroup(edgeGroups[edge], edge);
            edgeGroups[edge].Clear();
        }

        PlaceBadges(room);
    }

    // The points of a wave lie closer together than a badge is wide, the more so the farther the view is zoomed out.
    private void PlaceBadges(Rect room)
    {
        Span<Vector2> places = stackalloc Vector2[currentIndicators.Count];
        for (var i = 0; i < places.Length; i++)
            places[i] = currentIndicators[i].Rect.LocalPosition + currentIndicators[i].Outwards * spacing;
        for (var pass = 0; pass < JostlePasses; pass++)
            Jostle(places, room);
        if (KeptClear() is { } gauges)
            StepPast(places, gauges, room);
        if (badgePlaces.Length < places.Length)
            badgePlaces = new Vector2[indicators.Count];
        places.CopyTo(badgePlaces);
    }

    // The marker pulses, and the badge with it, but only the picture should swell, not the way out to it: so the
    // badge is set once the pulse has moved on this frame.
    public void LateUpdate()
    {
        for (var i = 0; i < currentIndicators.Count && i < badgePlaces.Length; i++)
        {
            var marker = currentIndicators[i].Rect;
            currentIndicators[i].Badge.LocalPosition = (badgePlaces[i] - marker.LocalPosition) / marker.LocalScale.X;
        }
    }

    // Where the badges may not stand, from the canvas's centre and widened by half a badge as it swells: the least box
    // round all that they keep clear of, if any of it is shown.
    private Rect? KeptClear()
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < keepClearOf.Count; i++)
        {
            if (!keepClearOf[i].IsLive)
                continue;
            var rect = keepClearOf[i].ScreenRect;
            (min, max) = (Vector2.Min(min, rect.Min), Vector2.Max(max, rect.Max));
        }

        if (min.X > max.X)
            return null;
        var half = new Vector2(spacing * 0.6f);
        return new Rect(min - m_Canvas.Size / 2 - half, max - m_Canvas.Size / 2 + half);
    }

    // The badges on the gauges move up past them in their order and at least a spacing apart, and so do those above
    // that they would then crowd, no higher than the room; below the gauges there is little room before the bottom
    // margin.
    private void StepPast(Span<Vector2> places, Rect gauges, Rect room)
    {
        Span<int> column = stackalloc int[places.Length];
        var count = 0;
        for (var i = 0; i < places.Length; i++)
        {
            if (places[i].X > gauges.Min.X && places[i].X < gauges.Max.X && places[i].Y > gauges.Min.Y)
                column[count++] = i;
        }

        column = column[..count];
        for (var i = 1; i < column.Length; i++)
        {
            for (var j = i; j > 0 && places[column[j]].Y < places[column[j - 1]].Y; j--)
                (column[j], column[j - 1]) = (column[j - 1], column[j]);
        }

        var lowest = gauges.Max.Y;
        foreach (var i in column)
        {
            if (places[i].Y >= lowest)
                break;
            places[i].Y = Math.Min(lowest, room.Max.Y);
            lowest = places[i].Y + spacing;
        }
    }

    private void Jostle(Span<Vector2> places, Rect room)
    {
        for (var i = 0; i < places.Length; i++)
        {
            places[i] = Maths.Clamp(places[i], room.Min, room.Max);
            for (var j = 0; j < i; j++)
            {
                var gap = places[i] - places[j];
                var distance = gap.Length();
                if (distance >= spacing)
                    continue;
                var way = distance > 1 ? gap / distance : currentIndicators[i].Outwards.Rotated(90);
                var push = way * (spacing - distance) / 2;
                places[i] += push;
                places[j] -= push;
            }
        }
    }

    private void ArrangeIndicatorsInGroup(List<AttackIndicator> group, Boarder boarder)
    {
        if (group.Count == 0)
            return;
        var along = boarder is Boarder.Top or Boarder.Bottom ? 0 : 1;
        Span<float> places = stackalloc float[group.Count];
        for (var i = 0; i < group.Count; i++)
            places[i] = group[i].Rect.LocalPosition[along];
        places.Sort(CollectionsMarshal.AsSpan(group));

        var room = Room;
        Spread(places, room.Min[along], room.Max[along], spacing);
        var point = boarder is Boarder.Top or Boarder.Right ? room.Max : room.Min;
        for (var i = 0; i < group.Count; i++)
        {
            point[along] = places[i];
            group[i].Rect.LocalPosition = point;
        }
    }
}
