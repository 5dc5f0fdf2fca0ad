using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Controls;

namespace Thawstead.Game.Presentation.Options;

/// <summary>One language in the list, marked when it is the current one.</summary>
public sealed class LanguageItem : Component
{
    public required Label Label { get; init; }
    public required Button Button { get; init; }
    public required Image On { get; init; }
    public required Image Off { get; init; }
}
