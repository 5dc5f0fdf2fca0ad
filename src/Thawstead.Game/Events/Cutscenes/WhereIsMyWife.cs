using Thawstead.Engine.Composition;
using Thawstead.Game.Characters.Heroes;

namespace Thawstead.Game.Events.Cutscenes;

/// <summary>Shows the first survivor with a speech bubble over the head for a few seconds.</summary>
/// <param name="line">The key of what the survivor says; with none, the bubble's own line.</param>
public sealed class WhereIsMyWife(float showTime, string? line = null) : Component
{
    private const float Blink = 0.3f;
    private static readonly Vector3 OverTheHead = new(0, 2, 0);

    private IHeroFactory heroFactory = null!;
    private SpeechBubble bubble = null!;

    public void Construct(IHeroFactory heroes, Container container) =>
        (heroFactory, bubble) = (heroes, container.Resolve<SpeechBubble>());

    /// <summary>Completes when the bubble is put away again.</summary>
    public async Task Play()
    {
        Node.Active = false;
        await Frames.Delay(Blink);
        Node.Active = true;

        // Shown even while the other heroes are hidden for the scene.
        var first = heroFactory.Heroes[0];
        first.Node.Active = true;
        bubble.Say(line ?? bubble.Line, first.Node, OverTheHead);
        await Frames.Delay(showTime);
        bubble.Hush();
    }
}
