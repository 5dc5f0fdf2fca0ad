namespace Thawstead.Workbench.Scenes;

/// <summary>Slides a target over the ground as the stick is pushed, in the directions the main camera looks.</summary>
public sealed class TempCameraMover : Component, IUpdatable
{
    public required Joystick Joystick { get; init; }

    public required Node Target { get; init; }

    public float MoveSpeed { get; init; } = 1;

    public void Update()
    {
        if (!Joystick.IsInUse || World.Graphics.MainCamera is not { } camera)
            return;
        var push = camera.Node.Rotation.Apply(new Vector3(Joystick.Amount.X, 0, Joystick.Amount.Y));
        var moved = Target.Position + push * MoveSpeed * Clock.Delta;
        Target.Position = moved with { Y = Target.Position.Y };
    }
}
