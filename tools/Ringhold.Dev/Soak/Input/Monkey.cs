/*
 * Drives the game with weighted random moves. Each round of Play draws a move, notes it in the
 * travelogue, makes it, idles for up to three frames and fails if the game has logged a problem.
 * Frames run by Wait and Settle pass through Frame, which steps the game, counts the frame and
 * lets the watchdog look for hangs. GoToMap takes over from random play and presses its way back
 * to the map.
 */
namespace Ringhold.Dev;

/// <summary>
/// Plays at random. It prefers controls it has seldom pressed, and cards, since blind taps alone get nowhere.
/// </summary>
internal sealed partial class Monkey
{
    private const int MovesRemembered = 12;

    /// <summary>
    /// The last pace stands twice, which gives it two of the five places in the draw.
    /// </summary>
    private static readonly float[] paces = [1f / 144, 1f / 60, 1f / 30, 1f / 15, 1f / 15];

    private readonly Rig rig;
    private readonly Random dice;
    private readonly Travelogue travelogue;
    private readonly Watchdog watchdog = new();
    private readonly Queue<string> lastMoves = [];
    private readonly (string Name, Func<float> Weight, Action Make)[] moves;
    private readonly float pace;

    public Monkey(Rig rig, Random dice, Travelogue travelogue)
    {
        (this.rig, this.dice, this.travelogue) = (rig, dice, travelogue);
        // Drawn once, so Wait keeps one frame length for the life of the monkey, while Settle and
        // the stall pass their own.
        pace = dice.Pick(paces);
        // Weights are functions because they are asked again for each move and follow the state of
        // the game. They are relative: in an ordinary battle, with no drag, no typing and no
        // restlessness, they add up to 105.25, of which the card holds 40.
        moves =
        [
            ("control", () => IsFighting ? 10 : 60, PressControl),
            ("card", () => IsFighting ? 40 : 0, PlayCard),
            ("tap", () => 12, () => Tap(SomePoint())),
            ("drag", () => 6, () => Drag(SomePoint(), SomePoint())),
            ("hover", () => 4, Hover),
            ("right_click", () => IsCreating ? 40 : 2, () => RightClick(SomePoint())),
            ("wait", () => IsFighting ? 12 : 4, () => Wait(dice.Next(90))),
            ("wheel", () => 3, () => InputFeed.Wheel(dice.Range(-4, 4))),
            ("key", () => Scene.Name == SceneNames.Test ? 60 : 6, PressKey),
            ("escape", () => IsRestless || GameRes.IsPaused ? 4 : 0.7f, () => InputFeed.KeyDown(Key.Escape)),
            ("typing", () => Input.IsTyping ? 150 : 0, Type),
            ("second_finger", () => 3, UseSecondFinger),
            ("language", () => 0.5f, () => TipsManager.Instance.uiSetting.OnLangeBtnClick(1)),
            ("resize", () => 0.7f, Resize),
            ("stall", () => 1, () => Frame(seconds: 1)),
            ("drawing", () => 0.25f, () => rig.Draw().Dispose()),
            ("drag_check", () => GameRes.IsDragging ? 3 : 0, PutCardBack),
            // No monkey earns crystals, lasts or wins, and what comes after those must be reached too.
            ("windfall", () => IsFighting ? 4 : 0, Windfall),
            ("victory", () => IsFighting ? 0.1f : 0, () => BattleManager.Instance.Win()),
        ];
    }

    /// <summary>Pauses, restarts and leaves often. Otherwise it mostly stays to see a battle through.</summary>
    public bool IsRestless { get; init; }

    public string LastMoves => string.Join(", ", lastMoves);

    private static bool IsCreating => Scene.Name == SceneNames.Battle && GameData.Instance.Config.EnableCreateMode;

    private static bool IsFighting => GameLoop.SceneStateController.m_State is BattleState && !IsCreating
        && GameRes.GamePeriod == GamePeriod.Battle && !GameRes.IsPaused;

    /// <exception cref="SoakFailure">The game logged a problem, or is stuck.</exception>
    public void Play(int frames)
    {
        // Counts game frames, not moves, so the last move may overrun the end: a wait begun one
        // frame before it can still run its 89 frames.
        for (var end = Time.FrameCount + frames; Time.FrameCount < end;)
        {
            MakeMove();
            // Often none, so that two moves fall into one frame.
            Wait(dice.Next(4));
            if (dice.OneIn(8))
                travelogue.LookAround();
            SoakFailure.IfLogged(rig);
        }
    }

    private void MakeMove()
    {
        var move = dice.Pick(moves, move => move.Weight());
        travelogue.Note("moves", move.Name);
        // Noted and remembered before it is made, so that a move that throws stands last in
        // LastMoves.
        Remember(move.Name);
        move.Make();
    }

    private void Remember(string move)
    {
        lastMoves.Enqueue(move);
        if (lastMoves.Count > MovesRemembered)
            lastMoves.Dequeue();
    }

    private void Wait(int frames)
    {
        for (var i = 0; i < frames; i++)
            Frame(pace);
    }

    private void Frame(float seconds)
    {
        // The game steps first, so that the tally and the watchdog see the state this frame led
        // to, and a frame that fails the check is still counted.
        Runtime.Frame(seconds);
        travelogue.CountFrame();
        watchdog.Check();
    }
}
