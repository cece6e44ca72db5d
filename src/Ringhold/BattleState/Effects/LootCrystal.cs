/*
 * Fades a picture in, then sinks and fades it out, over 1.6 seconds in all.
 */
namespace Ringhold;

/// <summary>Appears over a thief and sinks into it.</summary>
public sealed class LootCrystal : CrystalPopUp
{
    protected override IEnumerator<Wait> Showing()
    {
        gfx.Color = Color.White.WithAlpha(0);
        gfx.TweenAlpha(1, 0.5f);
        gfx.SceneObject.LocalY = 0.75f;
        // The fade-in takes half of this, leaving half a second at full strength.
        yield return Wait.Seconds(1);
        gfx.SceneObject.TweenLocalY(0, 0.6f);
        gfx.TweenAlpha(0, 0.6f);
        yield return Wait.Seconds(0.6f);
        IsDie = true;
    }
}
