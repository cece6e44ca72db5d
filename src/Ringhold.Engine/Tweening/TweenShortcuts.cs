/*
 * Builds tweens for scene objects, coloured things and materials, and returns each one so that
 * calls such as Eased can be chained. A value tween hands Tweens.Start an owner, a target, a
 * getter, a setter, the end value and a duration. Values travel as a Vector4 whatever their real
 * size, so getter, setter and end value must agree on the components they use. Shakes go in as
 * ready-made tweens instead.
 */
namespace Ringhold.Engine;

/// <summary>The everyday tweens, written as operations of what they change.</summary>
public static class TweenShortcuts
{
    public static Tween TweenPosition(this SceneObject target, Vector2 to, float duration) =>
        Tweens.Start(target, target, static o => Pack(o.Position), static (o, v) => o.Position = v.AsVector2(),
            Pack(to), duration);

    public static Tween TweenLocalPosition(this SceneObject target, Vector2 to, float duration) =>
        Tweens.Start(target, target, static o => Pack(o.LocalPosition),
            static (o, v) => o.LocalPosition = v.AsVector2(), Pack(to), duration);

    /// <summary>
    /// The single number fills all four components, and the setter reads back X alone.
    /// </summary>
    public static Tween TweenLocalX(this SceneObject target, float to, float duration) =>
        Tweens.Start(target, target, static o => new(o.LocalX), static (o, v) => o.LocalX = v.X, new(to), duration);

    public static Tween TweenLocalY(this SceneObject target, float to, float duration) =>
        Tweens.Start(target, target, static o => new(o.LocalY), static (o, v) => o.LocalY = v.X, new(to), duration);

    public static Tween TweenScale(this SceneObject target, Vector2 to, float duration) =>
        Tweens.Start(target, target, static o => Pack(o.LocalScale), static (o, v) => o.LocalScale = v.AsVector2(),
            Pack(to), duration);

    public static Tween TweenScale(this SceneObject target, float to, float duration) =>
        target.TweenScale(new Vector2(to), duration);

    /// <summary>Turns the local rotation through every degree between, also beyond a full turn.</summary>
    public static Tween TweenRotation(this SceneObject target, float degrees, float duration) =>
        Tweens.Start(target, target, static o => new(o.LocalRotation), static (o, v) => o.LocalRotation = v.X,
            new(degrees), duration);

    /// <summary>
    /// Linear, because progress is what counts out the jolts: 0.5 s at a Vibrato of 10 makes 5
    /// jolts, and progress 0.5 falls halfway through the third. The default ease would crowd them
    /// towards the start.
    /// </summary>
    public static Tween ShakePosition(this SceneObject target, float duration, Shake shake) =>
        Tweens.Start(new ShakeTween(target, duration, shake, turns: false)).Eased(Ease.Linear);

    /// <summary>
    /// Only X of the shake's offset is used, as an amount added to the local rotation.
    /// </summary>
    public static Tween ShakeRotation(this SceneObject target, float duration, Shake shake) =>
        Tweens.Start(new ShakeTween(target, duration, shake, turns: true)).Eased(Ease.Linear);

    public static Tween TweenColor(this IColored target, Color to, float duration) =>
        Tweens.Start(target.SceneObject, target, static c => c.Color.AsVector(),
            static (c, v) => c.Color = new Color(v.X, v.Y, v.Z, v.W), to.AsVector(), duration);

    /// <summary>
    /// Each write starts from the colour as it is then, so a change made to it meanwhile is not
    /// undone by an older copy.
    /// </summary>
    public static Tween TweenAlpha(this IColored target, float to, float duration) =>
        Tweens.Start(target.SceneObject, target, static c => new(c.Color.A),
            static (c, v) => c.Color = c.Color.WithAlpha(v.X), new(to), duration);

    public static Tween TweenHitEffectBlend(this Material target, float to, float duration) =>
        Tweens.Start(target.Owner, target, static m => new(m.HitEffectBlend), static (m, v) => m.HitEffectBlend = v.X,
            new(to), duration);

    public static Tween TweenAlpha(this Material target, float to, float duration) =>
        Tweens.Start(target.Owner, target, static m => new(m.Alpha), static (m, v) => m.Alpha = v.X, new(to), duration);

    /// <summary>Slides the texture steadily to the offset, over and over.</summary>
    public static Tween ScrollTexture(this Material target, Vector2 offset, float duration) =>
        Tweens.Start(target.Owner, target, static m => Pack(m.TextureOffset),
                static (m, v) => m.TextureOffset = v.AsVector2(), Pack(offset), duration)
            .Eased(Ease.Linear)
            .Looped(LoopKind.Restart);

    /// <summary>
    /// The setters take back X and Y with AsVector2, so the two zeros are only padding.
    /// </summary>
    private static Vector4 Pack(Vector2 value) => new(value, 0, 0);
}
