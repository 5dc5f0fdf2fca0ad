namespace Thawstead.Engine.Graphics;

/// <summary>One cell of <see cref="GroundMarks"/>; each value runs from 0 to 1.</summary>
/// <param name="Wear">Trodden: packed snow in the cold and bare earth in the warmth, from a half upward.</param>
/// <param name="Water">Ice in the cold and open water in the warmth; the shore lies at a half.</param>
/// <param name="Shade">The gloom under trees and at the foot of cliffs.</param>
public record struct GroundMark(float Wear, float Water, float Shade);
