using Thawstead.Engine.Ui;
using Thawstead.Game.Economy.Heat;

namespace Thawstead.Game.Presentation.Hud;

/// <summary>Shows the camp's temperature in whole degrees.</summary>
public sealed class TemperatureUI(Label label) : Component
{
    public void Construct(Temperature temperature)
    {
        temperature.Changed += Set;
        Set(temperature.Current);
    }

    // By way of an integer, so that a little below zero never reads "-0".
    public void Set(float value) => label.Text = $"{(int)MathF.Round(value, MidpointRounding.AwayFromZero)}";
}
