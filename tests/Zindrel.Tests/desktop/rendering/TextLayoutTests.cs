/*
 * Checks how TextLayout breaks and shrinks text, with a measure that makes each character as wide
 * as the text size. Thus "handlebar" fits a width of 86 at 9.5, taking 9 × 9.5 = 85.5, and empty
 * text keeps the full size 10 even at no width.
 */
using Zindrel.Desktop.Rendering;

namespace Zindrel.Tests;

public sealed class TextLayoutTests
{
    [Theory]
    [InlineData("ride on", false, 70, 10, "ride on", 10)]
    [InlineData("ride on", false, 35, 100, "ride on", 5)]
    [InlineData("ride\n\non", false, 100, 17, "ride||on", 5)]
    [InlineData("ride on and on", true, 70, 100, "ride on|and on", 10)]
    [InlineData("handlebar up", true, 86, 100, "handlebar|up", 9.5f)]
    [InlineData("", true, 0, 100, "", 10)]
    public void Text_breaks_at_blanks_and_shrinks_until_it_fits(
        string text, bool wraps, float width, float height, string lines, float size)
    {
        var layout = new TextLayout(_ => 1);
        Assert.Equal(size, layout.Fit(text, 10, new Vector2(width, height), wraps), 0.01f);
        Assert.Equal(lines, string.Join('|', layout.Lines.Select(line => text[line.Start..line.End])));
    }
}
