namespace Thawstead.Engine.Audio;

/// <summary>One volume control shared by a group of speakers.</summary>
public sealed class AudioBus
{
    public const float Silence = -80;

    public float Decibels { get; set; }

    public float Gain => Decibels <= Silence ? 0 : MathF.Pow(10, Decibels / 20);
}
