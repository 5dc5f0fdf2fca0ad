namespace Thawstead.Game.Foundation.Localization;

/// <summary>Shows a text in the current language while enabled, and shows it anew whenever the language changes.</summary>
public abstract class LocalizedText : Component
{
    protected override void OnEnable()
    {
        UpdateLocalization();
        LocalizationStrings.OnLocalizationChanged += UpdateLocalization;
    }

    protected override void OnDisable() => LocalizationStrings.OnLocalizationChanged -= UpdateLocalization;

    protected abstract void UpdateLocalization();

    /// <summary>The key's text with the insert in place of every "{0}"; an empty insert leaves the text as it is.</summary>
    protected static string Localized(string key, string insert)
    {
        var text = LocalizationStrings.Instance.GetLocalizedString(key);
        return insert == "" ? text : text.Replace("{0}", insert);
    }
}
