using Thawstead.Engine.Ui;
using Thawstead.Game.Foundation.Posing;

namespace Thawstead.Game.Presentation.Ads;

/// <summary>A label in the world of the ads watched over the ads that something needs.</summary>
public sealed class AdsCounterUI(Label label, BoneAttacher attacher) : Component
{
    public BoneAttacher Attacher => attacher;

    public int Goal { get; private set; }

    public void Set(int current, int goal)
    {
        Goal = goal;
        label.Text = $"{current}/{goal}";
    }
}
