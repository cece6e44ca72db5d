/*
 * Holds the random moves of the monkey: pressing controls, playing cards, dragging, typing and
 * resizing, all sent through InputFeed. Most pointer work ends in Drag, which may call MakeMove
 * while the button is down, so moves can nest. The fields isHolding and secondFinger record what
 * is down and keep that nesting bounded, and presses steers PressControl away from what it has
 * already tried.
 */
namespace Ringhold.Dev;

// What the monkey can do with its hands.
internal sealed partial class Monkey
{
    /// <summary>
    /// The ids must differ because these touches can overlap: Thumb for an outer drag, Forefinger
    /// for the second finger, LittleFinger for a drag inside another.
    /// </summary>
    private const long Thumb = 1;
    private const long Forefinger = 2;
    private const long LittleFinger = 3;

    private static readonly string[] detours =
        [UIBattle.SettingButtonTag, "Settings", "PAUSE_RESTART", "BATTLE_TOMAP", "MENU_TOTITLE", "SETTING_RESETDATA"];

    /// <summary>
    /// Level names mixed with awkward input: 2147483647 is the largest int, and the last entry
    /// combines a tag, a format placeholder, a Chinese character and an emoji of two UTF-16 units.
    /// </summary>
    private static readonly string[] words = ["1-1", "2-a", "3-A", "5-8", "1-0", "500", "-9", "2147483647", "<b>{0}水😀"];
    private static readonly Key[] hotkeys = [Key.Q, Key.W, Key.T, Key.S, Key.Space, Key.Alpha1, Key.Alpha2];

    private static readonly (int Width, int Height)[] windows =
        [(1280, 720), (1024, 768), (1260, 540), (640, 360), (1920, 1080), (500, 900), (1600, 200), (1, 1)];

    private readonly Dictionary<string, int> presses = [];
    private bool isHolding;
    private Vector2? secondFinger;

    /// <summary>
    /// Tops coins up to 1000 without ever lowering them, and heals the keep unless it is already
    /// dead or there is none.
    /// </summary>
    private static void Windfall()
    {
        GameRes.Coin = Math.Max(GameRes.Coin, 1000);
        if (GameRes.CenterBase is { IsDie: false } keep)
            keep.CurrentHealth = keep.MaxHealth;
    }

    private void PressControl()
    {
        if (Controls.InReach() is not { Count: > 0 } controls)
            return;
        var control = dice.Pick(controls, Appeal);
        presses[control.Label()] = presses.GetValueOrDefault(control.Label()) + 1;
        Press(control);
    }

    /// <summary>
    /// Arms are tried in order, so a control that the tutorial points at weighs 3 even if it is a
    /// detour. Otherwise the weight falls with use: a label pressed three times weighs 0.25.
    /// Restless monkeys treat detours like the rest.
    /// </summary>
    private float Appeal(UiNode control) => control.Label() switch
    {
        "StartBattleBtn" or "PrepareFinishBtn" or "StartLevelBtn" or "PAUSE_CONTINUE" or GuideTips.ConfirmTag => 3,
        _ when control == Pupil.PointedAt => 3,
        var label when !IsRestless && detours.Contains(label) => 0.02f,
        var label => 1f / (1 + presses.GetValueOrDefault(label)),
    };

    private void Press(UiNode control)
    {
        Remember($"[{control.Label()}]");
        travelogue.Note("controls", control.Label());
        Tap(control.ScreenRect.Center);
    }

    private void PlayCard()
    {
        // Leaves out a Slot that cannot be played now, while other kinds of BarSlot pass.
        var cards = Controls.InReach().FindAll(node => node.Find<BarSlot>() is not (null or Slot { CanPlay: false }));
        if (cards.Count == 0)
        {
            Tap(BoardPoint());
            return;
        }

        var card = dice.Pick(cards, card => card.Find<TargetFuncSlot>() is null ? 4 : 1);
        Remember($"[{card.Label()}]");
        travelogue.Note("cards", card.Label());
        // By hotkey it stays in hand through whatever the monkey does next.
        if (card.Find<Slot>() is { } slot && dice.OneIn(3))
            InputFeed.KeyDown(slot.KeyCode);
        else
            Drag(card.ScreenRect.Center, BoardPoint());
    }

    private void Tap(Vector2 point)
    {
        // One tap in twelve is a long press of 45 frames; the others last 0 to 2. The tap that
        // sometimes follows makes it a double one.
        Drag(point, point, frames: dice.OneIn(12) ? 45 : dice.Next(3));
        if (dice.OneIn(10))
            Drag(point, point, frames: 0);
    }

    private void Drag(Vector2 from, Vector2 to) => Drag(from, to, dice.Next(1, 12));

    /// <summary>
    /// With 0 frames the press and the release are sent with no frame between them, and the loop
    /// with its division is skipped.
    /// </summary>
    private void Drag(Vector2 from, Vector2 to, int frames)
    {
        var wasHolding = isHolding;
        // An outer drag uses a touch one time in three and the mouse otherwise. One made during
        // another always takes LittleFinger, so it cannot release what the outer one holds.
        long? finger = wasHolding ? LittleFinger : dice.OneIn(3) ? Thumb : null;
        isHolding = true;
        Report(from, InputFeed.FingerDown, point => InputFeed.MouseDown(MouseButton.Left, point));
        for (var frame = 1; frame <= frames; frame++)
        {
            Wait(1);
            Report(Vector2.Lerp(from, to, (float)frame / frames), InputFeed.FingerMove, InputFeed.MouseMove);
            // The faults live where two things happen at once.
            if (!wasHolding && dice.OneIn(40))
                MakeMove();
        }

        Report(to, InputFeed.FingerUp, point => InputFeed.MouseUp(MouseButton.Left, point));
        // Restores the earlier value instead of false, since an outer drag may still be holding.
        isHolding = wasHolding;
        Wait(2);

        void Report(Vector2 point, Action<long, Vector2> byFinger, Action<Vector2> byMouse)
        {
            if (finger is { } id)
                byFinger(id, point);
            else
                byMouse(point);
        }
    }

    private void Hover()
    {
        InputFeed.MouseMove(SomePoint());
        Wait(dice.Next(20));
    }

    private void RightClick(Vector2 point)
    {
        InputFeed.MouseDown(MouseButton.Right, point);
        Wait(1);
    }

    private void PressKey() => InputFeed.KeyDown(dice.Pick(dice.OneIn(3) ? Enum.GetValues<Key>() : hotkeys));

    private void Type()
    {
        // Three times in four the field is emptied first; otherwise the word is added to what is
        // there.
        for (var i = dice.OneIn(4) ? 0 : 12; i > 0; i--)
            InputFeed.KeyDown(Key.Backspace);
        InputFeed.Text(dice.Pick(words));
        InputFeed.KeyDown(Key.Enter);
        Wait(14);
    }

    /// <summary>It stays down through the next few moves, pinching and taking over from the first as it may.</summary>
    private void UseSecondFinger()
    {
        // A move made below can lead back here, and Forefinger must not go down twice.
        if (secondFinger is not null)
            return;
        InputFeed.FingerDown(Forefinger, (secondFinger = SomePoint()).Value);
        // Counts down through zero, so there are one to three moves.
        for (var moves = dice.Next(3); moves >= 0; moves--)
        {
            Wait(1);
            InputFeed.FingerMove(Forefinger, (secondFinger = SomePoint()).Value);
            MakeMove();
        }

        InputFeed.FingerUp(Forefinger, secondFinger!.Value);
        secondFinger = null;
    }

    private void Resize()
    {
        // The six wide windows weigh 4 and the other two 1, a total of 26, so 500 by 900 and 1 by
        // 1 come up once in 26 each.
        var (width, height) = dice.Pick(windows, window => window.Width > window.Height ? 4 : 1);
        Screen.Resize(width, height);
    }

    /// <summary>Anywhere, and a little beyond the window, where a held button can take the pointer.</summary>
    private Vector2 SomePoint() => dice.OneIn(2) && Scene.Name is SceneNames.Battle or SceneNames.Test
        ? BoardPoint()
        : Screen.Size * new Vector2(dice.Range(-0.05f, 1.05f), dice.Range(-0.05f, 1.05f));

    private Vector2 BoardPoint()
    {
        List<WarEntity> things = [.. Sight.Structures, .. Sight.Hostiles, .. Sight.Objects, .. GameEntity.AllEnemies()];
        // Half the time it aims at something on the board, if there is anything; otherwise
        // anywhere within 5 units of the origin.
        return Sight.OnScreen(things.Count > 0 && dice.OneIn(2) ? dice.Pick(things).Position : dice.InUnitDisc() * 5);
    }
}
