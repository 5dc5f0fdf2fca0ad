using Thawstead.Engine.Ui.Layout;

namespace Thawstead.Game.Presentation.Motion;

/// <summary>Swings its box to and fro for as long as it is shown, to catch the eye.</summary>
public sealed class Bobbing(Vector2 reach) : Component, IUpdatable
{
    private const float RadiansPerSecond = 7;

    private Vector2 rest;

    public void Update() =>
        Node.Require<Box>().Offset = rest + reach * (1 + (float)Math.Sin(Clock.RealTime * RadiansPerSecond)) / 2;

    protected override void OnCreate() => rest = Node.Require<Box>().Offset;
}
