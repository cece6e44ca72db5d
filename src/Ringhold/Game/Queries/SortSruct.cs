namespace Ringhold;

/// <summary>Where one entity stood when the frame began.</summary>
/// <param name="OldIndex">Its index in its collection at that moment.</param>
internal readonly record struct SortSruct(int OldIndex, Vector2 Position, float Radius);
