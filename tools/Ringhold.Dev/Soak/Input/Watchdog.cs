/*
 * Turns states that last too long into failures. Check runs after each frame, adds the frame's
 * time to a timer per symptom, and throws the symptom's complaint once its limit is exceeded.
 */
namespace Ringhold.Dev;

/// <summary>Notices the states that are fine for a moment and a hang if they last.</summary>
internal sealed class Watchdog
{
    /// <summary>
    /// With no battle, Battle is null, and the comparison decides what that means: "!= true" lets
    /// stopped time count even then, while "== false" keeps the missing result from counting.
    /// </summary>
    private static readonly (string Complaint, float Seconds, Func<bool> Holds)[] symptoms =
    [
        ("Input is blocked for good.", 15, () => Input.Blocked),
        ("Time stands still with no pause panel.", 1, () => Time.Scale == 0 && Battle?.UiGamePause.IsActive != true),
        ("Time runs on behind the pause panel.", 1,
            () => Time.Scale > 0 && !Input.Blocked && Battle?.UiGamePause.IsActive == true),
        ("A drag goes on with no card in hand.", 1,
            () => GameRes.IsDragging && !Input.Blocked && Battle?.DraggingHolder.CurrentAction is null),
        ("A card is held with no drag.", 1, () => GameRes.SelectingSlot is not null && !GameRes.IsDragging),
        ("A battle is over with no result shown.", 15,
            () => GameRes.GamePeriod == GamePeriod.End && Battle?.UiGameEnd.IsActive == false),
        ("The camera is nowhere.", 0, () => Battle is not null && !float.IsFinite(Sight.OnScreen(Vector2.One).X)),
    ];

    private readonly float[] lasted = new float[symptoms.Length];

    private static BattleManager? Battle => BattleManager.Exists ? BattleManager.Instance : null;

    /// <summary>Call after every frame.</summary>
    public void Check()
    {
        for (var i = 0; i < symptoms.Length; i++)
        {
            // One frame without the symptom starts its timer afresh. Unscaled time is needed,
            // since scaled time would not advance while the scale is 0. A limit of 0 fails on the
            // first frame that takes any time.
            lasted[i] = symptoms[i].Holds() ? lasted[i] + Time.UnscaledDeltaTime : 0;
            SoakFailure.Unless(lasted[i] <= symptoms[i].Seconds, symptoms[i].Complaint);
        }
    }
}
