/*
 * Makes a drifting balloon prop whose variants each pick a colour by dice, so with several colours
 * one may repeat or be missing.
 */
using Zindrel.Content.Models;
using static Zindrel.Engine.Color;

namespace Zindrel.Content.Themes;

internal static class Balloons
{
    /// <summary>Drifting hot-air balloons, one for each colour, striped with cream.</summary>
    public static Prop HotAir(params Color[] colors) => new(
        (meshes, dice) => Draw(meshes.Distant, dice.Pick(colors)), variants: 5)
    {
        Fitting = Motions.Drift,
        Moves = true,
    };

    private static void Draw(MeshBuilder mesh, Color color)
    {
        // The envelope's arc starts 0.86 out at height 1.25 and closes at the top, 2.9. An even
        // number of sides lets the stripes alternate all the way round.
        mesh.Lathe(
            [new(0.24f, 0.55f), new(0.34f, 0.75f), .. MeshBuilder.Arc(new Vector2(0, 1.85f), 1.05f, -35, 90, 6)],
            color, 14, paint: (side, band) => band == 0 ? color.Darker(0.3f) : side % 2 == 0 ? color : Hex(0xfff6e0));
        mesh.Box(new Vector3(0, 0.1f, 0), new Vector3(0.36f, 0.26f, 0.36f), Hex(0xb27a45), top: Hex(0x6e4526));
        mesh.Around(4, _ =>
            mesh.Rod(new Vector3(0.16f, 0.2f, 0.16f), new Vector3(0.18f, 0.6f, 0.18f), 0.014f, Hex(0x6e4526), 3));
    }
}
