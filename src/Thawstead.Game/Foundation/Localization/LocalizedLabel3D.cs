using Thawstead.Engine.Ui.Text;

namespace Thawstead.Game.Foundation.Localization;

/// <summary>Keeps the text standing in the world on its node in the current language.</summary>
/// <param name="colorStr">When not empty, takes the place of every "{0}".</param>
public sealed class LocalizedLabel3D(string localizationKey, string colorStr = "") : LocalizedText
{
    private WorldText textMesh = null!;

    public string LocalizationKey => localizationKey;

    protected override void OnCreate() => textMesh = Node.Require<WorldText>();

    protected override void UpdateLocalization() => textMesh.Text = Localized(localizationKey, colorStr);
}
