using System.CommandLine;
using Thawstead.Content;

namespace Thawstead.Workbench.Verbs;

/// <summary>The <c>--language</c> option, which takes only a language that the game has texts in.</summary>
public sealed class LanguageOption : Option<string>
{
    public LanguageOption()
        : base("--language")
    {
        Description = "The language of the texts.";
        HelpName = "NAME";
        Validators.Add(result =>
        {
            var languages = ShippedResources.Texts.Languages;
            if (!languages.Contains(result.Tokens[0].Value))
                result.AddError($"There is no such language. Choose from: {string.Join(", ", languages)}.");
        });
    }
}
