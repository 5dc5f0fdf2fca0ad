using Thawstead.Engine.Ui;

namespace Thawstead.Game.Foundation.Localization;

/// <summary>Keeps the label on its node showing one text in the current language.</summary>
/// <param name="colorStr">When not empty, takes the place of every "{0}".</param>
public sealed class LocalizedLabel(string localizationKey, string colorStr = "") : Component
{
    public string LocalizationKey => localizationKey;

    protected override void OnEnable()
    {
        UpdateLocalization();
        LocalizationStrings.OnLocalizationChanged += UpdateLocalization;
    }

    protected override void OnDisable() => LocalizationStrings.OnLocalizationChanged -= UpdateLocalization;

    private void UpdateLocalization()
    {
        var text = LocalizationStrings.Instance.GetLocalizedString(localizationKey);
        Node.Require<Label>().Text = colorStr == "" ? text : text.Replace("{0}", colorStr);
    }
}
