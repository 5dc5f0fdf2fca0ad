using Thawstead.Engine.Ui.Controls;
using Thawstead.Game.Foundation.Feedback;

namespace Thawstead.Game.Presentation.Widgets;

/// <summary>Gives every button on its node and below a click sound.</summary>
public sealed class ButtonsClickHandler : Component
{
    public void Construct(ISoundService soundService)
    {
        foreach (var button in Node.FindAll<Button>(includeInactive: true))
            button.Clicked += () => soundService.Play(SoundType.Click);
    }
}
