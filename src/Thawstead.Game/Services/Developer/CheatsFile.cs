using Thawstead.Engine.Ui;
using Thawstead.Engine.Ui.Controls;

namespace Thawstead.Game.Services.Developer;

/// <summary>One row of the list of saves on the file server.</summary>
public sealed class CheatsFile : Component
{
    public required Button Button { get; init; }

    public required Label Label { get; init; }
}
