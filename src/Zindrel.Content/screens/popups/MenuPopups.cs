using Zindrel.Content.Sprites;

namespace Zindrel.Content.Screens;

/// <summary>
/// The popups behind the menu buttons. Of two that are open together, the later one here lies on top.
/// </summary>
internal static class MenuPopups
{
    public static void Build(GameScreens screens)
    {
        var layer = screens.PopupLayer;
        ShopWindow.Build(layer, screens.ShopButton);
        WorldsWindow.Build(layer, screens.RightMenu.AddButton("Worlds", Icons.Globe, Palette.Blue));
        GiftWindow.Build(layer, screens.GiftButton);
        SpinWindow.Build(layer, screens.LeftMenu.AddButton("Spin", Icons.Wheel, Palette.Pink));
        SantaWindows.Build(layer, screens.RightMenu);
        DailyWindow.Build(layer, screens.LeftMenu.AddButton("Daily", Icons.Calendar, Palette.Green));
    }
}
