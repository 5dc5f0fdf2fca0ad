namespace Thawstead.Engine.Graphics;

/// <summary>A shadowless light at its node, such as a fire's. Only the few that matter most to the view are drawn.</summary>
public sealed class GlowLight : Component
{
    public Color Color { get; set; } = Color.Hex(0xFF8A2B);

    /// <summary>The distance at which the light has faded to nothing.</summary>
    public float Range { get; set; } = 8;

    public float Intensity { get; set; } = 1;

    /// <summary>The share of the intensity that comes and goes like a flame.</summary>
    public float Flicker { get; set; } = 0.2f;

    public float CurrentIntensity
    {
        get
        {
            // The place sets the phase, so that neighbouring fires do not pulse together.
            var phase = Clock.Time + (Node.Position.X + Node.Position.Z) * 0.1;
            var wave = 0.5 * Math.Sin(phase * 7.3) + 0.3 * Math.Sin(phase * 13.1) + 0.2 * Math.Sin(phase * 23.7);
            return Intensity * (1 + Flicker * (float)wave);
        }
    }

    protected override void OnEnable() => World.Graphics.Lights.Add(this);

    protected override void OnDisable() => World.Graphics.Lights.Remove(this);
}
