namespace Ringhold.Engine;

/// <summary>The arithmetic of a flat world. Angles are degrees, counter-clockwise from the positive x axis.</summary>
public static class Maths
{
    /// <summary>The nearest whole number, with halves going to the even one.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    /// <summary>
    /// The value held within the range. A range with nothing in it, because what must fit is larger than the room,
    /// gives its middle rather than an error, so that what is too large is centred. A value that is not a number
    /// gives the range's lower end.
    /// </summary>
    public static float Clamp(float value, float min, float max) =>
        min > max ? (min + max) / 2 : value >= min ? Math.Min(value, max) : min;

    /// <inheritdoc cref="Clamp(float, float, float)"/>
    public static int Clamp(int value, int min, int max) =>
        min > max ? min + (max - min) / 2 : Math.Min(Math.Max(value, min), max);

    /// <summary>Each axis held within its range, as <see cref="Clamp(float, float, float)"/> does.</summary>
    public static Vector2 Clamp(Vector2 value, Vector2 min, Vector2 max) =>
        new(Clamp(value.X, min.X, max.X), Clamp(value.Y, min.Y, max.Y));

    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    /// <summary>The same direction at length 1, or zero for a vector too short to have one.</summary>
    public static Vector2 Normalized(this Vector2 vector)
    {
        var length = vector.Length();
        return length > 0.00001f ? vector / length : Vector2.Zero;
    }

    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    /// <summary>The rotation that makes something drawn pointing up point along the vector.</summary>
    public static float UpRotation(this Vector2 vector) => vector.Angle() - 90;

    public static Vector2 Rotated(this Vector2 vector, float degrees) =>
        Vector2.TransformNormal(vector, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    /// <summary>The shorter turn from one angle to another, between -180 and 180.</summary>
    public static float DeltaAngle(float from, float to) => MathF.IEEERemainder(to - from, 360);

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float step)
    {
        var distance = Vector2.Distance(from, to);
        return distance <= step ? to : from + (to - from) * (step / distance);
    }

    /// <summary>Runs from 0 to 1 and back as the value grows.</summary>
    public static float PingPong(float value) => 1 - Math.Abs(value % 2 - 1);

    /// <summary>
    /// One step of a critically damped spring, which closes in on its target without swinging past it.
    /// </summary>
    public static Vector2 SmoothDamp(Vector2 current, Vector2 target, ref Vector2 velocity, float smoothTime, float dt)
    {
        var stiffness = 2 / smoothTime;
        var decay = MathF.Exp(-stiffness * dt);
        var gap = current - target;
        var drift = (velocity + gap * stiffness) * dt;
        velocity = (velocity - drift * stiffness) * decay;
        return target + (gap + drift) * decay;
    }
}
