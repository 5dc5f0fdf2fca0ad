namespace Thawstead.Game.Presentation.Motion;

/// <summary>Swells and shrinks for as long as it is shown, to catch the eye without covering its neighbours.</summary>
public sealed class Pulsing(float reach) : Component, IUpdatable
{
    private const float RadiansPerSecond = 6;

    public void Update() =>
        Node.LocalScale = new(1 + reach * (1 + (float)Math.Sin(Clock.RealTime * RadiansPerSecond)) / 2);
}
