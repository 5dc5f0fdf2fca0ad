namespace Thawstead.Game.Foundation.Time;

/// <summary>The factor on heroes' work, walking and animation; it never scales a clock.</summary>
public interface IAccelerationService
{
    event Action? Changed;

    float GlobalSpeed { get; set; }
}
