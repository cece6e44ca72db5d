/*
 * Trigger hands a routine to BattleManager, which sets the light circle to 15, waits 25 seconds
 * and sets it to 0. The drop point is ignored throughout, so Detect accepts any position and there
 * is no preview to clear.
 */
namespace Ringhold;

/// <summary>Lights up the whole board for a while, wherever it is dropped.</summary>
public sealed class SF_Light : SpellFunc
{
    private const float LightScale = 15;
    private const float LightTime = 25;

    public override int ID => 2;

    public override bool Detect(Vector2 pos) => true;

    public override void Trigger(Vector2 pos) => BattleManager.Instance.StartRoutine(Shining());

    private static IEnumerator<Wait> Shining()
    {
        var battlefield = EnvrionmentCreator.Instance;
        Sound.Instance.PlayPitchEffect("Sound_Light");
        battlefield.PlayLightPat();
        battlefield.SetLightCircle(LightScale);
        yield return Wait.Seconds(LightTime);
        battlefield.SetLightCircle(0);
    }
}
