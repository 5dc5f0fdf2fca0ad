using System.Globalization;
using Thawstead.Engine.Graphics;

namespace Thawstead.Workbench.Scenes;

/// <summary>A view of a point: so many units across, from the pitch above, turned by the yaw from the south.</summary>
public readonly record struct Framing(Vector3 Focus, float Width, float Pitch = 30, float Yaw = 0)
{
    /// <summary>Reads "X,Y,Z,WIDTH", with an optional pitch and yaw after it.</summary>
    public static Framing? Parse(string text)
    {
        List<float> numbers = [];
        foreach (var part in text.Split(','))
        {
            if (!float.TryParse(part, CultureInfo.InvariantCulture, out var number) || !float.IsFinite(number))
                return null;
            numbers.Add(number);
        }
        return numbers switch
        {
            [var x, var y, var z, > 0 and var width] => new Framing(new(x, y, z), width, 45),
            [var x, var y, var z, > 0 and var width, var pitch] => new Framing(new(x, y, z), width, pitch),
            [var x, var y, var z, > 0 and var width, var pitch, var yaw] => new Framing(
                new(x, y, z),
                width,
                pitch,
                yaw
            ),
            _ => null,
        };
    }

    /// <summary>Gives the world a new main camera with this view.</summary>
    public Camera Apply(World world)
    {
        var camera = world.Spawn(new Node("Framing")).Add(new Camera());
        var distance = Width / 2 / camera.Aspect / MathF.Tan(camera.FieldOfView / 2 * Maths.DegreesToRadians);
        camera.Node.Euler = new Vector3(Pitch, Yaw, 0);
        camera.Node.Position = Focus - camera.Node.Forward * distance;
        camera.Far = MathF.Max(camera.Far, distance * 3);
        return camera;
    }
}
