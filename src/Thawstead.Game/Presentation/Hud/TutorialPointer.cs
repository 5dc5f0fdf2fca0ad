using Thawstead.Engine.Ui;

namespace Thawstead.Game.Presentation.Hud;

/// <summary>An arrow with a few words, by which the tutorial points at something.</summary>
public sealed class TutorialPointer(Label label) : Component
{
    public void SetLabel(string text) => label.Text = text;
}
