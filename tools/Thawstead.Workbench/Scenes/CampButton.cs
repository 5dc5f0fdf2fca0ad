using Thawstead.Game.Economy.Heat;

namespace Thawstead.Workbench.Scenes;

/// <summary>Steps the campfire through its levels, one a click, and round again after the last.</summary>
public sealed class CampButton(Campfire campfire) : Component
{
    private int counter;

    public void OnClick()
    {
        counter++;
        if (counter == campfire.Settings.Count)
            counter = 0;
        campfire.SetLevel(counter, true);
    }

    protected override void OnFirstFrame() => campfire.SetLevel(0, false);
}
