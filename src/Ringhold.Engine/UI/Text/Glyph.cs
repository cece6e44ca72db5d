using SkiaSharp;

namespace Ringhold.Engine;

/// <summary>One character, in the typeface that has it.</summary>
/// <param name="Id">0 if no typeface has it.</param>
/// <param name="Advance">Its width at a font size of 1.</param>
internal readonly record struct Glyph(SKTypeface Typeface, ushort Id, float Advance);
