namespace Thawstead.Workbench.Playing;

/// <summary>One thing that the bot does. Its habits are asked in turn until one of them is busy.</summary>
public interface IHabit
{
    /// <summary>Makes at most one move, and answers whether the habit is busy.</summary>
    bool Act(Hand hand);
}
