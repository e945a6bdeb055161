namespace Quelmar.Playtest.Bench;

/// <summary>When a frame began, what its update and the whole of it took, in milliseconds; and the bytes it allocated.</summary>
internal readonly record struct FrameCost(double Start, double Update, double Whole, long Allocated);
