/*
 * Sends scroll signals to a list that has just been woken and checks where its content stands one
 * frame later. The rows pair a list type and an item with the expected x; early items leave the
 * content at 0.
 */
using CommonParam;
using Signals;
using Utils;
using Utils.Pattern;
using Zindrel.Content.Screens;

namespace Zindrel.Tests;

public sealed class ScrollToItemTests : EffectStage
{
    [Theory]
    [InlineData(0, 7, 0)]
    [InlineData(0, 8, -1002.586f)]
    [InlineData(1, 14, -963.607f)]
    [InlineData(1, 15, -1778.359f)]
    [InlineData(2, 8, -212.2222f)]
    [InlineData(100, 2, 0)]
    [InlineData(100, 3, -774)]
    [InlineData(100, 6, -1279)]
    public void A_list_jumps_to_its_item_even_when_asked_in_the_frame_it_first_appears(int list, int item, float x)
    {
        var view = Box(1000, 100);
        var content = view.Box("Content", Place.Left(-50, 7, 4000, 100)).Get<UiRect>();
        content.Pivot = new Vector2(0, 0.5f);
        view.Add(new ScrollView { Content = content });
        view.Add(new ScrollRectToPosition { shopItemType = list });
        Show();

        AskFor(list, item);
        // A signal for another list must be ignored and must not replace the request still waiting
        // for the first frame.
        AskFor(list + 1, 0);
        Host.Frame();
        Assert.Equal(x, content.AnchoredPosition.X, 0.01f);
        // The content was placed at height 7, so this shows that only x is changed.
        Assert.Equal(7, content.AnchoredPosition.Y);
    }

    private static void AskFor(int list, int item) => Observer.Instance.Notify(
        ConstSignalName.ScrollLevelScreenSignal, new ScrollLevelScreenSignal { shopItemType = list, itemId = item });
}
