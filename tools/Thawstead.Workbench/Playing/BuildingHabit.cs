/*
 * Whenever the builder is free, Act opens the craft window, scrolls to the cheapest estate and
 * taps its button, one move per call. The choice is made afresh each time, and the window is
 * closed once there is nothing to start.
 */
using Thawstead.Game.Economy.Building;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Presentation.Crafting;
using Thawstead.Game.Presentation.Hud;

namespace Thawstead.Workbench.Playing;

/// <summary>Keeps the builder busy with the cheapest estate on offer, as a thrifty player would.</summary>
public sealed class BuildingHabit(Builder builder, IEstateFactory estates, MainScreen screen, CraftWindow window)
    : IHabit
{
    private readonly Node? opener = screen.Node.FindNode("Craft");

    public bool Act(Hand hand)
    {
        if (builder.IsBuilderActive() || Cheapest() is not { } wanted)
            return window.Node.Active && hand.Tap(window.Node.FindNode("Close"));
        if (!window.Node.Active)
            return hand.Tap(opener);

        var rows = window.Node.FindAll<CraftElement>();
        // A missing row gives Tap a null, which answers false and leads to scrolling. Average
        // throws on an empty list, hence the count.
        if (!hand.Tap(rows.Find(row => row.Current == wanted)?.CraftButton) && rows.Count > 0)
        {
            var middle = rows.Average(row => window.EstatePositionInScroller(row.Current));
            // With rows at 100, 200 and 300 the middle is 200, so an estate at 50 scrolls up.
            hand.Scroll(up: window.EstatePositionInScroller(wanted) < middle);
        }
        return true;
    }

    /// <summary>
    /// Price is the sum of item amounts whatever their kind, so 5 and 3 make 8; MinBy gives null
    /// when nothing is left.
    /// </summary>
    private Estate? Cheapest() =>
        estates
            .GetAllLeads()
            .Where(estate => !estate.IsBought && estates.IsAvailableToCraft(estate))
            .MinBy(estate => estate.Settings.Items.Values.Sum());
}
