/*
 * Builds the list of worlds and the popup that offers to unlock one. Build makes the list's
 * WorldPopup first, since each entry and the unlock offer hold a reference to it. AddEntry lays
 * out one world and gives its buttons and padlock to a WorldPopupButton. The padlock's state then
 * decides how the go button looks, which AddGoButton keeps up to date by itself.
 */
using Data;
using UI.Popup.World;
using Zindrel.Content.Sprites;
using Zindrel.Content.Themes;

namespace Zindrel.Content.Screens;

/// <summary>The list of the main worlds, and above it the offer to unlock one.</summary>
internal static class WorldsWindow
{
    /// <summary>
    /// Indexed by world id. The length also sets how many entries are built and how many maps the
    /// unlock offer gets, so a new world needs a colour here.
    /// </summary>
    private static readonly Color[] Colors = [Palette.Green, Palette.Orange, Palette.Pink, Palette.Purple];

    public static void Build(SceneObject layer, Button opener)
    {
        var frame = new PopupFrame(layer, "Worlds", 1170, 520, Palette.Blue);
        var popup = frame.Root.Add(new WorldPopup { closeBtn = frame.AddCloseButton() });
        for (int worldId = 0; worldId < Colors.Length; worldId++)
            AddEntry(popup, frame.Body, worldId);
        opener.Object.Add(new OpenWorldButton { worldBtn = opener, worldPopup = popup });
        // The offer gets a layer of its own, added after the list's frame so that it lies above
        // it.
        BuildUnlockOffer(layer.Layer("Unlock offer"), popup);
    }

    private static void AddEntry(WorldPopup popup, SceneObject body, int worldId)
    {
        var color = Colors[worldId];
        // Spreads four entries evenly about the centre, at -411, -137, 137 and 411. At 264 wide
        // they leave gaps of 10. The 1.5 is half of the last id, so it has to change with the
        // number of worlds.
        var entry = body.Box($"World {worldId + 1}", Place.Center(274 * (worldId - 1.5f), -16, 264, 400));
        entry.Panel(color.Lighter(0.62f), Place.Fill(), radius: 22);
        entry.Panel(color, Place.Top(0, -27, 264, 54), radius: 22)
            .Lettering($"World {worldId + 1}", 28, Place.Fill(8, 0, 8, 6));
        var map = AddMap(entry, Place.Top(0, -140, 248, 158));
        map.Sprite = WorldPictures.Map(worldId);
        entry.Lettering(map.Sprite.Name, 26, Place.Top(0, -242, 240, 36));

        entry.Picture(Icons.Flag, Place.TopLeft(28, -284, 28));
        // The text follows the saved checkpoint, so it also changes after a reset: 0 reads "At the
        // start", 3 reads "Checkpoint 3".
        entry.Paragraph("", 18, Place.TopLeft(114, -284, 134, 26), TextAlign.Left).Follow(
            () => UserLocalData.Instance.GetWorldCheckPointByWorldId(worldId),
            checkpoint => checkpoint == 0 ? "At the start" : $"Checkpoint {checkpoint}");

        // A reset asks no questions, so its button does not invite a click.
        var reset = entry.Patch(Place.TopRight(-45, -284, 62, 26), color.Lighter(0.82f), radius: 12).Add(new Button());
        reset.Object.Paragraph("Reset", 14, Place.Fill());

        // A child of the map, so its dark tint covers just the picture. WorldPopupButton receives
        // it as lockWorld, and the go button watches it.
        var padlock = map.Object.Patch(Place.Fill(), Palette.Ink with { A = 0.35f }, radius: 14);
        padlock.Picture(Icons.Lock, Place.BottomRight(-42, 42, 68));

        // The go button covers this note in every world but the one being played.
        var here = entry.Patch(Place.Bottom(0, 52, 216, 52), Color.White);
        here.WornFace(Place.Left(32, 1, 44));
        here.Paragraph("You are here", 21, Place.Fill(54, 0, 8, 0));
        var go = AddGoButton(entry, padlock);
        entry.Add(new WorldPopupButton
        {
            worldId = worldId,
            goBtnWorld = go,
            resetBtnWorld = reset,
            lockWorld = padlock,
            worldPopup = popup,
        });
    }

    /// <summary>While the padlock shows, the same button leads to the unlock offer, and says so.</summary>
    private static Button AddGoButton(SceneObject entry, SceneObject padlock)
    {
        var go = entry.TextButton("Go", Palette.Green, Place.Bottom(0, 52, 232, 68), Icons.Play);
        // Relies on the order of the button's children: the icon comes first and the caption
        // second.
        var (face, icon) = (go.Get<Image>(), go.Object.Children[0].Get<Image>());
        var caption = go.Object.Children[1].Get<Label>();
        var locked = (Skins.Glossy(Palette.Orange), Icons.LockOpen, "Unlock");
        // The open look is read from the button as built, before the animator can change it, so
        // there is something to return to after unlocking.
        var open = (face.Sprite, icon.Sprite, caption.Text);
        go.Object.Add(new Animator
        {
            Controller = _ => (face.Sprite, icon.Sprite, caption.Text) = padlock.IsSwitchedOn ? locked : open,
        });
        return go;
    }

    private static void BuildUnlockOffer(SceneObject holder, WorldPopup list)
    {
        var frame = new PopupFrame(holder, "Locked World", 620, 520, Palette.Orange);
        var body = frame.Body;
        var map = AddMap(body, Place.Top(0, -190, 248, 158));
        // AddMap returns the picture inside the frame, so the parent is scaled to enlarge both.
        // The picture grows from 240 by 150 to 336 by 210.
        map.Object.Parent!.Transform.LocalScale = new Vector3(1.4f);
        body.Picture(Icons.Lock, Place.Top(164, -262, 92)).Object.Tilted(-12).Bob();

        // The component sits on the holder and not on the frame's root, which it receives as
        // popupObj, so hiding the root does not disable it. Its sprites are in order of world id.
        holder.Add(new ConfirmUnlockWorldPopup
        {
            popupObj = frame.Root,
            worldPopup = list,
            imageMap = map,
            worldSprite = [.. Enumerable.Range(0, Colors.Length).Select(WorldPictures.Map)],
            unlockTxt = body.Paragraph("", 25, Place.Bottom(0, 168, 440, 72)),
            notUnlockByAds = body.TextButton(
                "Not now", Palette.Grey, Place.Bottom(-164, 80, 200, 72), shortcut: Key.Escape),
            unlockByAds = body.AdButton("Unlock now", Place.Bottom(110, 80, 310, 72)),
        });
    }

    /// <summary>
    /// The frame is expected to be 248 by 158, which leaves a border of 4 around the picture.
    /// </summary>
    private static Image AddMap(SceneObject parent, Place framed) =>
        parent.Patch(framed, Palette.Ink, radius: 18).Picture(null, Place.Center(0, 0, 240, 150));
}
