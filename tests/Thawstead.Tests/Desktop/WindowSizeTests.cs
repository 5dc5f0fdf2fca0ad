/*
 * Runs size texts through WindowSize.TryParse, which answers true with the size or false for text
 * it cannot use.
 */
using Thawstead.Desktop.Windowing;

namespace Thawstead.Tests.Desktop;

/// <summary>What <c>--size</c> takes and refuses.</summary>
public sealed class WindowSizeTests
{
    /// <summary>
    /// The separator may be a small or a capital x.
    /// </summary>
    [Theory]
    [InlineData("1280x720", 1280, 720)]
    [InlineData("540X960", 540, 960)]
    public void ReadsWidthThenHeight(string text, int width, int height)
    {
        Assert.True(WindowSize.TryParse(text, out var size));
        Assert.Equal(new WindowSize(width, height), size);
    }

    /// <summary>
    /// Covers missing and surplus parts, a negative and a zero side, and a number too large for an
    /// int, which must give false and not an overflow exception.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("1280")]
    [InlineData("1280x720x3")]
    [InlineData("-1280x720")]
    [InlineData("1280x0")]
    [InlineData("99999999999x720")]
    public void RefusesNonsense(string text) => Assert.False(WindowSize.TryParse(text, out _));
}
