using Cheat;

namespace Zindrel.Content.Screens;

/// <summary>A tester's corner: type a flag's number and close the panel, and the next respawn is there.</summary>
public static class CheatPanel
{
    public static void Build(SceneObject screen)
    {
        var corner = screen.Box("Cheats", Place.TopLeft(246, -116, 0));
        var toggle = corner.TextButton("Cheat", Palette.Grey, Place.Center(0, 0, 112, 52));

        var panel = corner.Panel(Palette.Paper, Place.Center(64, -104, 240, 140)).Hidden();
        panel.Paragraph("Respawn at flag", 20, Place.Top(0, -26, 210, 30));
        var box = panel.Patch(Place.Center(0, 2, 190, 44), radius: 10);
        var field = box.Add(new TextField { View = box.Paragraph("", 24, Place.Fill(6)) });
        panel.Paragraph("Close the panel to apply.", 14, Place.Bottom(0, 27, 210, 24));

        panel.Add(new CheatLevel { cpId = field });
        corner.Add(new CheatUIBtn { clickBtn = toggle, canvasUI = panel });

        // The panel reads the checkpoint as it appears, so it waits until the first world has been chosen.
        corner.Add(new DelayedSceneActivation { delayInfos = [new() { objectToDelay = panel, delayedDuration = 1 }] });
    }
}
