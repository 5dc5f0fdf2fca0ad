using Thawstead.Game.Characters.Fighting;

namespace Thawstead.Game.Characters.Raids;

/// <summary>The wave that is raiding now.</summary>
public sealed class Raid(RaidData data, IReadOnlyList<IFighter> enemies, double timeStart)
{
    /// <summary>After this long, the death of any raider ends the raid.</summary>
    public const double Lasting = 120;

    public RaidData Data => data;

    public IReadOnlyList<IFighter> Enemies => enemies;

    public double TimeStart => timeStart;

    public bool IsCompleted(double now) => now > timeStart + Lasting || enemies.All(enemy => enemy.IsDead);
}
