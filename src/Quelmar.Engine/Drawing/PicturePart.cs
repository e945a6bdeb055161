using System.Numerics;

namespace Quelmar.Engine.Drawing;

/// <summary>One movable group of a figure's picture, and the point it turns about.</summary>
public sealed record PicturePart(string Id, Vector2 Pivot, Picture Picture);
