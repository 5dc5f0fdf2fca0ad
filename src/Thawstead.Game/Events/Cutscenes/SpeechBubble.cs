using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Layout;
using Thawstead.Game.Foundation.Localization;
using Thawstead.Game.Presentation.Pinning;

namespace Thawstead.Game.Events.Cutscenes;

/// <summary>The interface's bubble in which a survivor speaks during the story, one line at a time.</summary>
/// <param name="words">Where the line is written.</param>
/// <param name="line">The key of the line said until another is given.</param>
/// <param name="card">The card of the words, which stays whole on the screen.</param>
/// <param name="tail">Under the card and toward the speaker, as far along the card's lower edge as it goes.</param>
/// <param name="corner">How far in from the card's sides the tail stays, clear of its rounded corners.</param>
public sealed class SpeechBubble(ToWorldAttacher pin, Label words, string line, Box card, Box tail, float corner)
    : Component
{
    /// <summary>Between the bubble and the screen's edges, in the canvas's units.</summary>
    private const float Margin = 12;

    private Vector2 cardAt;
    private Vector2 tailAt;

    public ToWorldAttacher Pin => pin;

    /// <summary>The key of the line that the bubble shows.</summary>
    public string Line
    {
        get => line;
        set
        {
            line = value;
            if (IsRunning)
                Write();
        }
    }

    public bool IsSpeaking => pin.Node.Active;

    /// <summary>Shows the line over the speaker, in the current language.</summary>
    public void Say(string key, Node speaker, Vector3 offset)
    {
        Line = key;
        (pin.AttachedTransform, pin.Offset) = (speaker, offset);
        pin.Node.Active = true;
    }

    public void Hush() => pin.Node.Active = false;

    protected override void OnCreate()
    {
        (cardAt, tailAt) = (card.Offset, tail.Offset);
        pin.Placed += KeepOnScreen;
    }

    /// <summary>Slides the card, and the tail with it, in from any edge of the screen it would cross.</summary>
    private void KeepOnScreen()
    {
        (card.Offset, tail.Offset) = (cardAt, tailAt);
        var rect = card.ScreenRect;
        if (rect.IsEmpty || card.Extent.X <= 0)
            return;
        var pixels = rect.Width / card.Extent.X;
        var whole = new Rect(Vector2.Min(rect.Min, tail.ScreenRect.Min), rect.Max);
        var (least, most) = (new Vector2(Margin * pixels), World.ScreenSize - new Vector2(Margin * pixels));
        var shift = new Vector2(
            Inward(whole.Min.X, whole.Max.X, least.X, most.X),
            Inward(whole.Min.Y, whole.Max.Y, least.Y, most.Y)
        );
        var reach = MathF.Max(0, rect.Width / 2 - (tail.Extent.X / 2 + corner) * pixels);
        var along = Math.Clamp(0, shift.X - reach, shift.X + reach);
        card.Offset = cardAt + shift / pixels;
        tail.Offset = tailAt + new Vector2(along, shift.Y) / pixels;
    }

    /// <summary>How far a span must move to lie between two bounds, or to start at the first when it is wider.</summary>
    private static float Inward(float from, float to, float least, float most) =>
        from < least ? least - from
        : to > most ? MathF.Max(most - to, least - from)
        : 0;

    protected override void OnEnable()
    {
        Write();
        LocalizationStrings.OnLocalizationChanged += Write;
    }

    protected override void OnDisable() => LocalizationStrings.OnLocalizationChanged -= Write;

    private void Write() => words.Text = LocalizationStrings.Instance.GetLocalizedString(line);
}
