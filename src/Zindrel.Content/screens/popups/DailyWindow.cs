using UI.Popup.DailyReward;
using Utils;
using Zindrel.Content.Models;
using Zindrel.Content.Sprites;

namespace Zindrel.Content.Screens;

internal static class DailyWindow
{
    // The track's fixed scroll offsets are fitted to these two, with a seventh day of double width.
    private const float ViewWidth = 774;
    private const float Pitch = 258;

    /// <summary>
    /// The days stand this low in the track, for today's ribbon to perch on the top edge of its card.
    /// </summary>
    private const float RibbonRoom = 10;

    private static readonly Reward[] Week =
    [
        new(DailyRewardType.Money, Coins: 100),
        new(DailyRewardType.CharSkin, Character: 5),
        new(DailyRewardType.Pet, Pet: 3),
        new(DailyRewardType.Money, Coins: 300),
        new(DailyRewardType.CharSkin, Character: 12),
        new(DailyRewardType.Money, Coins: 600),
        new(DailyRewardType.Day7, Character: 20, Bike: 15),
    ];

    public static void Build(SceneObject layer, Button opener)
    {
        var frame = new PopupFrame(layer, "Daily Rewards", 860, 570, Palette.Green);
        frame.Body.Paragraph("Come back every day. Day 7 brings a rider and a bike!", 21, Place.Top(0, -72, 760, 30));
        float trackWidth = Pitch * (Week.Length + 1);
        var track = ScrollStrip.Build(
            frame.Body, Place.Top(0, -256, ViewWidth, 330), trackWidth,
            ScrollRectToPosition.DailyRewardList, Palette.Green, WholeCardStops(trackWidth));

        var claim = frame.Body.TextButton("Claim", Palette.Orange, Place.Bottom(0, 78, 300, 76)).GreyWhenOff();
        var caption = claim.Object.FindAll<Label>().Single();
        frame.Body.Add(new Animator
        {
            Controller = _ =>
            {
                claim.Interactable = DailyRewardPopup.IsRewardWaiting;
                caption.Text = claim.Interactable ? "Claim" : "Claimed";
            },
        });
        claim.Default();

        var popup = frame.Root.Add(new DailyRewardPopup
        {
            dailyRewardItems = [.. Week.Select((reward, day) => AddDay(track, day, reward))],
            claimBtn = claim,
            closeBtn = frame.AddCloseButton(),
        });
        popup.openDailyRewardButton = opener.Object.Add(new OpenDailyRewardButton
        {
            openBtn = opener,
            dailyRewardPopup = popup,
            notiObj = opener.Object.NotificationDot().Hidden(),
            worldToUICamera = frame.Body.Particles(
                "Twinkle", Flourishes.Twinkle(ViewWidth, 260), Place.Top(0, -270, 0)).Object,
        });
    }

    /// <summary>
    /// The offsets at which the track may rest: a day's card at the left edge, or the track's end, wherever that shows
    /// every card whole or not at all. A card cut at an edge misreads, as 300 coins for 800.
    /// </summary>
    private static float[] WholeCardStops(float trackWidth)
    {
        var days = Enumerable.Range(0, Week.Length);
        return
        [
            .. days.Select(day => -MathF.Min(Pitch * day, trackWidth - ViewWidth)).Distinct()
                .Where(offset => days.Select(CardOf).All(card => IsWholeOrHidden(card, -offset))),
        ];

        static bool IsWholeOrHidden((float Left, float Width) card, float viewLeft) =>
            card.Left + card.Width <= viewLeft || card.Left >= viewLeft + ViewWidth
            || (card.Left >= viewLeft && card.Left + card.Width <= viewLeft + ViewWidth);
    }

    /// <summary>Where a day's card lies, from the track's left edge.</summary>
    private static (float Left, float Width) CardOf(int day)
    {
        bool isGrand = Week[day].Type == DailyRewardType.Day7;
        float span = isGrand ? 2 * Pitch : Pitch;

        // The last scroll offset stops a little short of the track's end.
        return (Pitch * day + 12, span - (isGrand ? 34 : 24));
    }

    private static DailyRewardItem AddDay(SceneObject track, int day, Reward reward)
    {
        bool isGrand = reward.Type == DailyRewardType.Day7;
        var color = isGrand ? Palette.Purple : Palette.Blue;
        var (left, width) = CardOf(day);
        var slot = track.Box($"Day {day + 1}", Place.Left(left + width / 2, -RibbonRoom, width, 288));
        var today = slot.Panel(Palette.Yellow, Place.Fill(-9), radius: 28);
        slot.Panel(color.Lighter(0.55f), Place.Fill(), radius: 22);
        var shine = slot.Shine(Place.Center(0, -4, 228), Color.White);
        slot.Panel(color, Place.Top(0, -27, width, 54), radius: 22)
            .Lettering($"Day {day + 1}", 28, Place.Fill(8, 3, 8, 3));
        AddPrize(slot, reward);

        var dimming = slot.Patch(Place.Fill(), Palette.Ink with { A = 0.2f }, radius: 22);
        var tick = slot.Picture(Icons.Tick, Place.Right(-52, -46, 88)).Object;
        tick.Pop(fromScale: 2.2f);
        return slot.Add(new DailyRewardItem
        {
            dailyRewardType = reward.Type,
            moneyAmount = reward.Coins,
            charSkinId = reward.Character,
            petId = reward.Pet,
            bikeId = reward.Bike,
            selectImg = today,
            shineImg = shine,
            blurImg = dimming,
            lockImg = AddLock(slot, dimming),
            tickImg = tick,
        });
    }

    /// <summary>
    /// The mark of an unclaimed day: a padlock while it is dimmed, and a ribbon over the day's name once it can be had.
    /// </summary>
    private static SceneObject AddLock(SceneObject slot, SceneObject dimming)
    {
        var mark = slot.Layer("Unclaimed");
        var padlock = mark.Picture(Icons.Lock, Place.TopRight(-30, -26, 36)).Object;
        var ribbon = mark.Ribbon("Today!", Palette.Orange, Place.Top(0, 6, 164, 48)).Object.Parent!;
        mark.Add(new Animator
        {
            Controller = _ =>
            {
                padlock.SetActive(dimming.IsSwitchedOn);
                ribbon.SetActive(!dimming.IsSwitchedOn);
            },
        });
        return mark;
    }

    private static void AddPrize(SceneObject slot, Reward reward)
    {
        (string Name, Sprite[] Pictures) prize = reward.Type switch
        {
            DailyRewardType.Money => ($"{reward.Coins} coins", [Icons.Coins]),
            DailyRewardType.CharSkin =>
                (Collection.Characters[reward.Character].Name, [ItemPictures.Character(reward.Character)]),
            DailyRewardType.Pet => (Collection.Companions[reward.Pet].Name, [ItemPictures.Pet(reward.Pet)]),
            _ => ("New rider and bike", [ItemPictures.Character(reward.Character), ItemPictures.Bike(reward.Bike)]),
        };

        float size = reward.Type == DailyRewardType.Money ? 136 : 168;
        foreach (var (i, picture) in prize.Pictures.Index())
            slot.Picture(picture, Place.Center(200 * i - 100 * (prize.Pictures.Length - 1), 0, size))
                .Object.Bob(phase: i);
        slot.Lettering(prize.Name, 28, Place.Bottom(0, 36, 200 * prize.Pictures.Length, 38));
    }

    private readonly record struct Reward(
        DailyRewardType Type, int Coins = 0, int Character = 0, int Pet = 0, int Bike = 0);
}
