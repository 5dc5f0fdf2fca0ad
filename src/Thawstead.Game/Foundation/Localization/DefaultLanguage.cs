namespace Thawstead.Game.Foundation.Localization;

/// <summary>Picks the language for a player who has not chosen one.</summary>
internal static class DefaultLanguage
{
    public static string For(DeviceLocale locale, (string Language, string Code)[] codes)
    {
        var tag = locale.Tag.ToLowerInvariant();
        return locale.SystemLanguage switch
        {
            "pt" => locale.LanguageId == "pt_BR" ? "Portuguese (Brazil)" : "Portuguese (Portugal)",
            "es" when locale.LanguageId != "es_ES" => "Spanish (Latin Americas)",
            "zh" when tag.Split('-').Any(piece => piece is "hant" or "tw" or "hk" or "mo") => "Chinese (Traditional)",
            "zh" => "Chinese (Simplified)",
            // A desktop's tag always names a country, and German is German in Austria too.
            _ => WithCode(tag) ?? WithCode(locale.SystemLanguage) ?? LocalizationStrings.English,
        };

        string? WithCode(string code) => codes.LastOrDefault(entry => entry.Code == code).Language;
    }
}
