namespace Thawstead.Workbench.Playing;

/// <summary>What came of one run of the bot.</summary>
public sealed record PlayReport(
    bool Reached,
    double Minutes,
    int Estates,
    int Heroes,
    int Raids,
    double LongestRaidSeconds,
    int Cutscenes,
    int Exceptions,
    int Errors,
    double LongestStallSeconds,
    double LongestConstructionSeconds,
    string? LongestConstruction,
    string SaveHash
);
