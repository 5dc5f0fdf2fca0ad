namespace Thawstead.Game.Foundation.Time;

/// <summary>Holds the global speed, and announces every setting of it.</summary>
public sealed class AccelerationService : IAccelerationService
{
    public event Action? Changed;

    public float GlobalSpeed
    {
        get;
        set
        {
            field = value;
            Changed?.Invoke();
        }
    } = 1;
}
