/*
 * Plays an endless little scene in a single coroutine, started with the orc's placed position as
 * the beach of every round. A round tweens the run and the shot, then drops the tweens and moves
 * the orc frame by frame into the sea. The particle systems also serve as markers for where the
 * ball and the orc travel.
 */
namespace Ringhold;

/// <summary>On the title, an orc runs up the beach and a cannon sends him back into the sea, over and over.</summary>
public sealed class TitleSkirmish : Component
{
    private const float RunTime = 3.2f;
    private const float ShotTime = 0.25f;
    private const float TumbleTime = 1.1f;
    private const float TumbleHeight = 170;

    public required SceneObject orc { get; init; }

    public required SceneObject ball { get; init; }

    public required Animator cannon { get; init; }

    /// <summary>Stands at the muzzle, where the ball starts.</summary>
    public required ParticleSystem smoke { get; init; }

    /// <summary>Stands where the orc's run ends.</summary>
    public required ParticleSystem hit { get; init; }

    /// <summary>Stands where he comes down.</summary>
    public required ParticleSystem splash { get; init; }

    protected override void Start() => StartRoutine(Repeat(orc.LocalPosition));

    private IEnumerator<Wait> Repeat(Vector2 beach)
    {
        var (front, sea) = (hit.SceneObject.LocalPosition, splash.SceneObject.LocalPosition);
        while (true)
        {
            (orc.LocalPosition, orc.LocalRotation, orc.LocalScale) = (beach, 0, Vector2.Zero);
            orc.TweenScale(1, 0.3f);
            orc.TweenLocalPosition(front, RunTime).Eased(Ease.Linear);
            // The shot starts at 3.2 - 0.25 = 2.95 seconds, so that ball and orc reach the front
            // together.
            yield return Wait.Seconds(RunTime - ShotTime);

            cannon.SetTrigger("Shoot");
            smoke.Play();
            (ball.LocalPosition, ball.Active) = (smoke.SceneObject.LocalPosition, true);
            ball.TweenLocalPosition(front, ShotTime).Eased(Ease.Linear);
            yield return Wait.Seconds(ShotTime);

            ball.Active = false;
            hit.Play();
            // A tween still running on the orc would fight with the values set by hand below.
            Tweens.Kill(orc);
            for (var t = 0f; t < 1; t += Time.DeltaTime / TumbleTime)
            {
                // The added height is a parabola, zero at both ends and highest at t = 0.5, where
                // it is 4 * 170 * 0.25 = 170 above the straight line.
                orc.LocalPosition = Vector2.Lerp(front, sea, t) + Vector2.UnitY * (4 * TumbleHeight * t * (1 - t));
                orc.LocalRotation = -720 * t;
                orc.SetScale(1 - 0.5f * t);
                yield return Wait.NextFrame;
            }

            orc.SetScale(0);
            splash.Play();
            yield return Wait.Seconds(1.5f);
        }
    }
}
