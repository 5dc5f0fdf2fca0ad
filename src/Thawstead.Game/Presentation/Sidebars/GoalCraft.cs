/*
 * Shows a goal's icon, text and level, and keeps the text in the current language. Set stores the
 * goal's untranslated label, and WriteLabel turns it into text then, at each enabling and at each
 * change of language.
 */
using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Controls;
using Thawstead.Game.Economy.Estates;
using Thawstead.Game.Economy.Goals;
using Thawstead.Game.Foundation.Localization;

namespace Thawstead.Game.Presentation.Sidebars;

/// <summary>The sidebar that names the next thing to build.</summary>
public sealed class GoalCraft : SidebarNotification, IGoalSidebar
{
    private IEstateFactory estateFactory = null!;
    /// <summary>
    /// Kept untranslated, since a text already translated could not be looked up again in another
    /// language.
    /// </summary>
    private string label = "";

    public required Image Icon { get; init; }

    /// <summary>Its parent is the level badge.</summary>
    public required Label Lvl { get; init; }
    public required Label Label { get; init; }
    public required Button Button { get; init; }

    public void Construct(IEstateFactory estateFactory) => this.estateFactory = estateFactory;

    public void Set(GoalConfig goal)
    {
        Icon.Picture = estateFactory.GetEstateWithSettings(goal.Estate).Settings.Icon;
        label = goal.Label;
        WriteLabel();
        Lvl.Node.Parent!.Active = goal.Level != "";
        Lvl.Text = goal.Level;
    }

    /// <summary>
    /// Set runs only after the old goal has slid out, and not at all if another show or hide was
    /// asked for in the meantime.
    /// </summary>
    public Task HideAndShowNew(GoalConfig goal) => HideAndShow(() => Set(goal));

    public int GetLevel(Estate estate) => estateFactory.GetGroupLevel(estate.Group);

    protected override void OnEnable()
    {
        // The language may have changed while the panel was disabled and not listening, so the
        // text is written anew.
        WriteLabel();
        LocalizationStrings.OnLocalizationChanged += WriteLabel;
    }

    /// <summary>
    /// The event is static and would otherwise go on holding this panel and calling it.
    /// </summary>
    protected override void OnDisable() => LocalizationStrings.OnLocalizationChanged -= WriteLabel;

    // A label that is no key of the tables comes back unchanged.
    private void WriteLabel() => Label.Text = LocalizationStrings.Instance.GetLocalizedString(label);
}
