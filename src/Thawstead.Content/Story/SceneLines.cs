using Thawstead.Engine.Animation;
using Thawstead.Engine.Composition;
using Thawstead.Game.Events.Cutscenes;

namespace Thawstead.Content.Story;

/// <summary>What a scene's people say, one line at a time, in the story's bubble over the speaker's head.</summary>
internal sealed class SceneLines : Component
{
    /// <summary>Clear of a staged figure's hat and hair.</summary>
    private static readonly Vector3 OverTheHead = new(0, 3.3f, 0);

    private readonly List<Spoken> lines = [];
    private SpeechBubble? bubble;
    private Spoken? saying;

    /// <summary>Every line, in the order said.</summary>
    public IReadOnlyList<Spoken> Lines => lines;

    public void Construct(Container container) => bubble = container.Resolve<SpeechBubble>();

    /// <summary>A line said between two times of the scene's timeline.</summary>
    /// <param name="above">How far over the speaker's feet the bubble points, for one shorter than most.</param>
    public SceneLines Say(Node speaker, string line, float from, float until, float? above = null)
    {
        lines.Add(new(speaker, line, from, until, above is { } height ? Vector3.UnitY * height : OverTheHead));
        return this;
    }

    /// <summary>Shows in the bubble the line of the moment, and nothing between lines.</summary>
    public Timeline Speak(Timeline timeline) => timeline.Track(time => Show(LineAt(time)));

    /// <summary>Sought by hand, with nothing allocated, as this runs every frame of a scene.</summary>
    private Spoken? LineAt(float time)
    {
        foreach (var line in lines)
        {
            if (line.From <= time && time < line.Until)
                return line;
        }
        return null;
    }

    protected override void OnDisable() => Show(null);

    private void Show(Spoken? line)
    {
        if (line == saying || bubble is null)
            return;
        if (line is null)
            bubble.Hush();
        else
            bubble.Say(line.Line, line.Speaker, line.Above);
        saying = line;
    }

    public sealed record Spoken(Node Speaker, string Line, float From, float Until, Vector3 Above);
}
