using Thawstead.Engine.Ui.Controls;
using Thawstead.Game.Economy.Items;

namespace Thawstead.Game.Services.Developer;

/// <summary>One row of the storages editor: a storage's count and capacity, as typed.</summary>
public sealed class ResourceCheatSetterView : Component
{
    public required TextField Current { get; init; }

    public required TextField Total { get; init; }

    public required ItemType Type { get; init; }
}
