/*
 * Defines the option by handing its text to WindowSize.TryParse, so "1280x720" becomes a size and
 * "300x720" an error, as 300 is under the smallest side.
 */
using System.CommandLine;

namespace Thawstead.Desktop.Windowing;

/// <summary>The <c>--size</c> option of every command that opens a window.</summary>
public sealed class SizeOption : Option<WindowSize?>
{
    public SizeOption()
        : base("--size")
    {
        Description = $"The window's size in pixels, such as {WindowSize.Default}.";
        HelpName = "WxH";
        CustomParser = result =>
        {
            var text = result.Tokens[0].Value;
            if (WindowSize.TryParse(text, out var size))
                return size;
            // The error is what marks the input as refused; the null returned below would alone
            // look like no size given.
            result.AddError(
                $"'{text}' is not a size: write it like {WindowSize.Default}, with each side from {WindowSize.SmallestSide} to {WindowSize.LargestSide}."
            );
            return null;
        };
    }
}
