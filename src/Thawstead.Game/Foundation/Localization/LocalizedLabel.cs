using Thawstead.Engine.Ui;

namespace Thawstead.Game.Foundation.Localization;

/// <summary>Keeps the label on its node showing one text in the current language.</summary>
/// <param name="colorStr">When not empty, takes the place of every "{0}".</param>
public sealed class LocalizedLabel(string localizationKey, string colorStr = "") : LocalizedText
{
    private Label textMesh = null!;

    public string LocalizationKey => localizationKey;

    protected override void OnCreate() => textMesh = Node.Require<Label>();

    protected override void UpdateLocalization() => textMesh.Text = Localized(localizationKey, colorStr);
}
