using Thawstead.Content.Models.Icons;
using Thawstead.Content.Screens.Skin;
using Thawstead.Game.Presentation.Counters;
using static Thawstead.Content.Screens.Skin.Elements;

namespace Thawstead.Content.Screens;

/// <summary>The gem balance on a window that spends or pays gems.</summary>
public static class WindowGems
{
    public static TempGemCounter Balance()
    {
        var node = Counter(ItemIcons.Gem, out var number, 150).Named("Gems");
        return node.Add(new TempGemCounter { Counter = number });
    }
}
