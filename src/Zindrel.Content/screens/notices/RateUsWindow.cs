/*
 * Builds the rating popup: a framed question, a row of five star buttons and two answers. It then
 * hands them to one RateUsPopup, which sits on the holder layer and takes the frame's root as its
 * container.
 */
using UI.Popup;
using Zindrel.Content.Sprites;

namespace Zindrel.Content.Screens;

internal static class RateUsWindow
{
    public static void Build(SceneObject screen, Uri? storeUrl)
    {
        var holder = screen.Layer("Rate us popup");
        var frame = new PopupFrame(holder, "Rate us", 600, 400, Palette.Blue);
        frame.Body.Paragraph(
            "Enjoying the ride? Tell us how many stars Zindrel deserves!", 25, Place.Top(0, -104, 480, 76));

        var shelf = frame.Body.Patch(Place.Center(0, -4, 500, 112));
        // Star i stands 94 * (i - 2) from the shelf's middle, so the row runs from -188 to 188.
        // starListImg is drawn from this same list, which keeps button and image at equal indexes.
        var stars = Enumerable.Range(0, 5)
            .Select(i => shelf.SkinButton($"Star {i + 1}", Icons.StarOff, Place.Center(94 * (i - 2), 2, 88)).Punchy())
            .ToList();

        holder.Add(new RateUsPopup
        {
            container = frame.Root,
            notNowBtn = frame.Body.TextButton(
                "Not now", Palette.Grey, Place.Bottom(-130, 82, 220, 70), shortcut: Key.Escape),
            rateBtn = frame.Body.TextButton("Rate", Palette.Green, Place.Bottom(130, 82, 220, 70)).Default(),
            starListBtn = stars,
            starListImg = [.. stars.Select(star => star.Get<Image>())],
            starActiveSpt = Icons.StarOn,
            starDeActiveSpt = Icons.StarOff,
            storeUrl = storeUrl,
        });
    }
}
