/*
 * Mirrors the picture while it rises, then fades it out, ending after 1.6 seconds in all.
 */
namespace Ringhold;

/// <summary>Flips up from where coins were gained.</summary>
public sealed class BonusCrystal : CrystalPopUp
{
    protected override IEnumerator<Wait> Showing()
    {
        var picture = gfx.SceneObject;
        // The show leaves the picture transparent, mirrored and raised, so a reused instance must
        // be reset.
        gfx.Color = Color.White;
        picture.SetScale(1);
        picture.LocalPosition = Vector2.Zero;
        picture.TweenScale(new Vector2(-1, 1), 0.35f);
        picture.TweenLocalY(0.75f, 1.5f).Eased(Ease.OutCirc);
        yield return Wait.Seconds(1.3f);
        gfx.TweenAlpha(0, 0.3f);
        yield return Wait.Seconds(0.3f);
        IsDie = true;
    }
}
