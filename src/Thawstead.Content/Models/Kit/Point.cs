namespace Thawstead.Content.Models.Kit;

/// <summary>A position or a size that a model can write as plain numbers: <c>(0, 1.5, -2)</c>.</summary>
public readonly record struct Point(Vector3 Vector)
{
    public static implicit operator Point((double X, double Y, double Z) numbers) =>
        new(new Vector3((float)numbers.X, (float)numbers.Y, (float)numbers.Z));

    public static implicit operator Point(Vector3 vector) => new(vector);

    public static implicit operator Vector3(Point point) => point.Vector;
}
