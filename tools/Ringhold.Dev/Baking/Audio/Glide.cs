/*
 * Parses a pitch path and reads the frequency at any progress from 0 on; from 1 on it holds the
 * last point.
 */
namespace Ringhold.Dev;

/// <summary>A frequency that passes through evenly spaced points, written <c>200>C5>x2</c>.</summary>
internal sealed class Glide
{
    private readonly double[] points;

    /// <param name="noteHertz">What <c>x1</c> stands for.</param>
    public Glide(string text, double noteHertz, RecipeLine line) => points =
    [
        .. text.Split('>').Select(point =>
            point.StartsWith('x') ? noteHertz * line.Parse(point[1..])
            : Harmony.Note(point) is { } note ? Harmony.Hertz(note)
            : line.Parse(point)),
    ];

    public double At(double progress)
    {
        double position = progress * (points.Length - 1);
        int index = (int)position;
        // Interpolates by ratio, so pitch moves evenly to the ear: halfway from 100 to 400 is 200,
        // not 250. Points glided between must therefore not be zero.
        return index >= points.Length - 1
            ? points[^1]
            : points[index] * Math.Pow(points[index + 1] / points[index], position - index);
    }
}
