using Thawstead.Engine.Composition;
using Thawstead.Game.Economy.Estates;

namespace Thawstead.Game.Events.Cutscenes;

/// <summary>
/// Plays each resurrection event of the scene once, when its estate is bought. Nothing is saved: an event whose
/// estate was bought in an earlier launch is skipped.
/// </summary>
public sealed class ResurrectionEventsService(IEstateFactory estateFactory, World world) : IInitializable
{
    private ResurrectionEvent[] events = [];

    public void Initialize()
    {
        events = [.. world.Scenes.FindAll<ResurrectionEvent>()];
        foreach (var pending in events.Where(resurrection => !IsCompleted(resurrection)))
        {
            pending.Init();
            var estate = estateFactory.GetEstateWithSettings(pending.Trigger);
            estate.Bought += OnBought;

            // Each subscription plays its own event, and only once, even when two events share an estate.
            void OnBought(Estate bought)
            {
                estate.Bought -= OnBought;
                PlayAndRemove(pending).Forget();
            }
        }
    }

    public bool IsCompleted(ResurrectionEvent resurrection) =>
        estateFactory.GetEstateWithSettings(resurrection.Trigger).IsBought;

    public ResurrectionEvent? GetResurrectionEvent(EstateSettings estate) =>
        events.FirstOrDefault(resurrection => resurrection.Trigger == estate);

    private static async Task PlayAndRemove(ResurrectionEvent resurrection)
    {
        await resurrection.Play();
        resurrection.Node.Destroy();
    }
}
