using Thawstead.Engine.Graphics;
using Thawstead.Engine.Ui;
using Thawstead.Game.Economy.Items;

namespace Thawstead.Game.Presentation.Counters;

/// <summary>An item's icon with a cost, or with an amount against a goal.</summary>
public class ItemCounter : Component
{
    /// <summary>In place of the amount held, shows the need alone.</summary>
    public const int NeedOnly = -1;

    public required Image IconField { get; init; }
    public required Label Label { get; init; }
    public Image? Bg { get; init; }

    public ItemType ItemType { get; set; }

    public ItemIconsDictionary ItemIcons { get; set; } = [];

    public virtual void Set(Picture icon, int contains, int need)
    {
        IconField.Picture = icon;
        Label.Text = contains == NeedOnly ? $"{need}" : $"{contains}/{need}";
    }

    public void Set(ItemType itemType, int contains, int need) => Set(ItemIcons[ItemType = itemType], contains, need);

    public void SetBgColor(Color color) => Bg?.Color = color;
}
