using Thawstead.Engine.Ui;

namespace Thawstead.Game.Foundation.Localization;

/// <summary>Keeps the label on its node showing one text in the current language.</summary>
/// <param name="colorStr">When not empty, takes the place of every "{0}".</param>
public sealed class LocalizedLabel(string localizationKey, string colorStr = "") : LocalizedText
{
    private Label? textMesh;

    public string LocalizationKey => localizationKey;

    /// <summary>What takes the place of every "{0}", when not empty; the label shows a change at once.</summary>
    public string Insert
    {
        get => colorStr;
        set
        {
            colorStr = value;
            if (textMesh is not null)
                UpdateLocalization();
        }
    }

    protected override void OnCreate() => textMesh = Node.Require<Label>();

    protected override void UpdateLocalization() => textMesh!.Text = Localized(localizationKey, colorStr);
}
