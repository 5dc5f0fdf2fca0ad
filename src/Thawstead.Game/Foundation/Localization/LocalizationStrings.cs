using System.Globalization;
using Thawstead.Game.Foundation.Utilities;

namespace Thawstead.Game.Foundation.Localization;

/// <summary>The game's one string table, and the language it is read in.</summary>
public sealed class LocalizationStrings : SingletonComponent<LocalizationStrings>
{
    public const string English = "English";

    private const string SaveKey = "CurrentLanguage";

    private const string CodeKey = "Lang_Code";

    /// <summary>Raised after every change of language in the current world.</summary>
    public static event Action? OnLocalizationChanged
    {
        add => World.Current.Shared<Listeners>().Changed += value;
        remove => World.Current.Shared<Listeners>().Changed -= value;
    }

    public TextTable Texts { get; init; } = new();

    public DeviceLocale Locale { get; init; } = DeviceLocale.English;

    public string CurrentLanguage { get; private set; } = English;

    /// <summary>The text in the current language, else in English, else the key itself.</summary>
    public string GetLocalizedString(string key) => Texts.Find(CurrentLanguage, key) ?? Texts.Find(English, key) ?? key;

    /// <summary>How the current language writes numbers: "2,4" in German, "2.4" in English.</summary>
    public NumberFormatInfo NumberFormat => NumberFormats.Of(Texts.Find(CurrentLanguage, CodeKey));

    public void SetLanguage(string language)
    {
        if (!Texts.Languages.Contains(language))
            return;
        CurrentLanguage = language;
        World.Storage.Save.Save(SaveKey, language);
        World.Shared<Listeners>().Changed?.Invoke();
    }

    /// <summary>Each language with its label for the language list.</summary>
    public (string Language, string Label)[] GetLangs() => InEveryLanguage("Language_button");

    /// <summary>Each language with the locale code that selects it.</summary>
    public (string Language, string Code)[] GetLangsCodes() => InEveryLanguage(CodeKey);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Instance != this)
            return;
        var language = DefaultLanguage.For(Locale, GetLangsCodes());
        var tag = Locale.Tag.ToLowerInvariant();
        Log.Error($"lang: {tag}, langID: {Locale.LanguageId}, default: {language}, system: {Locale.SystemLanguage}");
        CurrentLanguage = World.Storage.Save.Load(SaveKey, language);
    }

    private (string, string)[] InEveryLanguage(string key) =>
        [.. Texts.Languages.Select(language => (language, Texts.Find(language, key) ?? language))];

    private sealed class Listeners
    {
        public Action? Changed { get; set; }
    }
}
