using Thawstead.Engine.Composition;
using Thawstead.Game.Characters.Heroes;
using Thawstead.Game.Presentation.Pinning;

namespace Thawstead.Game.Events.Cutscenes;

/// <summary>Shows the first survivor with a speech bubble over the head for a few seconds.</summary>
public sealed class WhereIsMyWife(float showTime) : Component
{
    private const float Blink = 0.3f;
    private static readonly Vector3 OverTheHead = new(0, 2, 0);

    private IHeroFactory heroFactory = null!;
    private ToWorldAttacher toWorldAttacher = null!;

    public void Construct(IHeroFactory heroes, Container container) =>
        (heroFactory, toWorldAttacher) = (heroes, container.Resolve<SpeechBubble>().Pin);

    /// <summary>Completes when the bubble is put away again.</summary>
    public async Task Play()
    {
        Node.Active = false;
        await Frames.Delay(Blink);
        Node.Active = true;

        // Shown even while the other heroes are hidden for the scene.
        var first = heroFactory.Heroes[0];
        first.Node.Active = true;
        (toWorldAttacher.AttachedTransform, toWorldAttacher.Offset) = (first.Node, OverTheHead);
        toWorldAttacher.Node.Active = true;
        await Frames.Delay(showTime);
        toWorldAttacher.Node.Active = false;
    }
}
