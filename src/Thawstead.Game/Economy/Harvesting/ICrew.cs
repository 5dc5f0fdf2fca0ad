namespace Thawstead.Game.Economy.Harvesting;

/// <summary>Everyone who can be given work.</summary>
public interface ICrew
{
    IReadOnlyList<ICrewMember> Members { get; }
}
