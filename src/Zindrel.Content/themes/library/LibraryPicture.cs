/*
 * Composes the picture of the library theme as a string of SVG elements, from piles of books,
 * pencils, rulers and a paper plane. Draw places the far pieces first so that nearer ones cover
 * them, and takes the cover colours from LibraryProps.
 */
using static Zindrel.Content.Themes.LibraryProps;
using static Zindrel.Content.Themes.Sketch;

namespace Zindrel.Content.Themes;

internal static class LibraryPicture
{
    private static string PaperPlane =>
        Inked("""<path d="M50 0L-40-22-20 2z" fill="#fff"/><path d="M50 0L-20 2-30 24z" fill="#cfe2fa"/>""");

    public static string Draw()
    {
        // The fixed seed makes the picture come out the same each time. The four piles share this
        // sequence, so adding or moving one changes those after it.
        var dice = new Random(3);
        return string.Concat(
            Far(At(300, 190, 0.5f, Books(dice)) + At(570, 130, 0.55f, Books(dice))),
            Far(At(500, 290, 0.5f, Pencil(Covers[3]))),
            At(85, 70, 1, Books(dice)), At(205, 110, 1, Pencil(Covers[4]), 3), At(815, 120, 0.95f, Books(dice)),
            At(680, 70, 1.1f, Pencil(Covers[2]), 4), At(570, 62, 0.9f, PaperPlane, 14),
            At(215, 262, 1, Ruler(), 6), At(560, 335, 0.85f, Ruler(), 3),
            At(745, 405, 0.7f, Ruler() + At(40, 0, 1.2f, Flag)));
    }

    /// <summary>
    /// The 21 marks are 11 apart and run from -110 to 110, with each fifth one twice as long.
    /// </summary>
    private static string Ruler() => Inked("""
        <rect x="-125" y="-14" width="250" height="48" rx="8" fill="#2f58b8"/>
        <rect x="-125" y="-18" width="250" height="38" rx="8" fill="#ffdc6e"/>
        """ + Repeat(21, i =>
        At(i * 11 - 110, 20, 1, $"""<path d="M0 0v-{(i % 5 == 0 ? 20 : 10)}" stroke="#4a3a58" stroke-width="2"/>""")));

    private static string Pencil(Color color) => Inked($"""
        <path d="M-22 0L0-58 22 0z" fill="#f7d6a4"/><path d="M-8-37L0-58 8-37z" fill="{color.Darker(0.2f)}"/>
        <path d="M-22 0h44v500h-44z" fill="{color}"/><path d="M-7 0h14v500H-7z" fill="{color.Lighter(0.35f)}"/>
        """);

    /// <summary>
    /// Covers has six entries, and the index moves by 2, 5 or 8 from one book to the next. None of
    /// these is a multiple of 6, so touching books never share a colour.
    /// </summary>
    private static string Books(Random dice) => Inked(Repeat(16, i => At(dice.Next(-12, 12), i * 38, 1, $"""
        <rect x="-70" width="140" height="38" rx="7" fill="{Covers.Cycle(i * 5 + dice.Next(2) * 3)}"/>
        """ + dice.Pick(
        """
        <rect x="-58" y="7" width="128" height="24" rx="5" fill="#fff8e6"/>
        <path d="M-44 15H70M-30 23H70" stroke="#e6d8b8" stroke-width="2"/>
        """,
        """<path d="M-54 0h7v38h-7zM47 0h7v38h-7zM-28 12h56v14h-56z" fill="#ffe08a"/>"""))));
}
