/*
 * Loads embedded SVG drawings by name and keeps each one for the life of the process, so a drawing
 * is read and measured once.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Zindrel.Content.Sprites;

/// <summary>The drawings in this folder, which are embedded under their file names.</summary>
public static partial class SvgFile
{
    private static readonly Dictionary<string, SvgSprite> Loaded = [];

    public static SvgSprite Load(string name)
    {
        if (Loaded.TryGetValue(name, out var sprite))
            return sprite;

        using var reader = new StreamReader(typeof(SvgFile).Assembly.GetManifestResourceStream($"{name}.svg")
            ?? throw new FileNotFoundException($"There is no drawing named \"{name}\"."));
        string source = reader.ReadToEnd();
        // Only whole numbers after "0 0" match: viewBox="0 0 128 64" gives (128, 64). Without a
        // match the groups are empty and Number throws a FormatException.
        var size = ViewBox().Match(source).Groups;
        return Loaded[name] = new SvgSprite(name, new Vector2(Number(size[1]), Number(size[2])), () => source);
    }

    private static float Number(Group digits) => float.Parse(digits.Value, CultureInfo.InvariantCulture);

    [GeneratedRegex("""viewBox="0 0 (\d+) (\d+)""")]
    private static partial Regex ViewBox();
}
