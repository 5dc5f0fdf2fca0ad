namespace Thawstead.Game.Economy.Building;

/// <summary>Someone who adds <see cref="BuildSpeed"/> × <see cref="WorkSpeed"/> seconds of construction for each second of hammering.</summary>
public interface IWorker
{
    float WorkSpeed { get; set; }

    float BuildSpeed { get; set; }
}
