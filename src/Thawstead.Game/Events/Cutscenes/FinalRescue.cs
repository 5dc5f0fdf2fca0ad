/*
 * Turns off the heat areas and dims the campfire, runs the inherited battle scene, then relights
 * both in a finally block, so a throwing scene still gives the warmth back.
 */
using Thawstead.Game.Characters.StandingSpots;
using Thawstead.Game.Economy.Heat;

namespace Thawstead.Game.Events.Cutscenes;

/// <summary>The last rescue, fought with every fire dimmed; the warmth comes back however the scene ends.</summary>
public sealed class FinalRescue(Cutscene secondPart, IReadOnlyList<InteractPoints> interactPoints)
    : CutsceneWithBattle(secondPart, interactPoints)
{
    private const float Dimming = 1;

    private Campfire campfire = null!;

    public void Construct(Campfire fire) => campfire = fire;

    public override async Task Play()
    {
        var areas = HeatAreas();
        foreach (var area in areas)
            area.TurnOff();
        campfire.TurnOff(Dimming);
        try
        {
            await base.Play();
        }
        finally
        {
            // Looked up afresh, so this relights the areas active in the tree now.
            foreach (var area in HeatAreas())
                area.TurnOn();
            campfire.TurnOn(Dimming);
        }
    }

    /// <summary>
    /// The campfire's own area is left out because the campfire is switched by its own calls.
    /// </summary>
    private HeatArea[] HeatAreas() =>
        [.. World.Scenes.FindAll<HeatArea>().Where(area => area.Node.ActiveInTree && area != campfire.HeatArea)];
}
