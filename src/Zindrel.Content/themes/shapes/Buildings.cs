/*
 * Builds a cottage and a castle out of simple solids. Cottage takes the whole Meshes because its
 * windows go to the glowing mesh and the rest to the distant one, while Castle draws into the
 * single mesh it is given. Repeated parts are written once and copied by Mirrored or Around.
 */
using Zindrel.Content.Models;
using static Zindrel.Engine.Color;

namespace Zindrel.Content.Themes;

/// <summary>Buildings that stand on the origin and face -z.</summary>
internal static class Buildings
{
    /// <summary>A house about 2 wide and 2 high, with its lamps lit.</summary>
    public static void Cottage(Meshes meshes, Color wall, Color roof, Color window)
    {
        var (mesh, timber) = (meshes.Distant, Hex(0x7a4a30));
        mesh.Extrude([new(-0.8f, 0), new(0.8f, 0), new(0.8f, 1), new(0, 1.75f), new(-0.8f, 1)], 1.7f, wall);
        mesh.Mirrored(() =>
        {
            // The tilt follows the gable, which drops 0.75 over 0.8, about 43 degrees. The slab
            // reaches slightly past x = 0, so it meets its mirror image at the ridge.
            using (mesh.At(new Vector3(0.5f, 1.37f, 0), new Vector3(0, 0, -43)))
                mesh.Box(Vector3.Zero, new Vector3(1.5f, 0.16f, 2.1f), roof);
        });
        mesh.Box(new Vector3(0.45f, 1.7f, 0.3f), new Vector3(0.28f, 0.7f, 0.28f), wall.Darker(0.2f));
        mesh.Pane(new Vector3(-0.33f, 0.36f, -0.86f), 0.42f, 0.72f, timber);
        meshes.Glowing.Pane(new Vector3(0, 1.2f, -0.86f), 0.26f, 0.26f, window);
        meshes.Glowing.Pane(new Vector3(0.36f, 0.55f, -0.86f), 0.38f, 0.38f, window);
        // At 1.62 wide, this box runs through the house and stands 0.01 out of both side walls,
        // making a window in each.
        meshes.Glowing.Box(new Vector3(0, 0.52f, -0.36f), new Vector3(1.62f, 0.36f, 0.36f), window);
        meshes.Glowing.Box(new Vector3(0, 0.52f, 0.36f), new Vector3(1.62f, 0.36f, 0.36f), window);
    }

    /// <summary>A keep with four turrets, about 5 wide and 7 high.</summary>
    public static void Castle(MeshBuilder mesh, Color wall, Color roof, Color pennant)
    {
        mesh.Box(new Vector3(0, 0.9f, 0), new Vector3(3.4f, 1.8f, 3.4f), wall.Darker(0.06f));
        mesh.Around(4, _ =>
        {
            mesh.Pane(new Vector3(0, 0.6f, -1.72f), 0.8f, 1.2f, roof.Darker(0.4f));
            // Gives -0.7, 0 and 0.7. The limit of 1 leaves a margin, so rounding can't drop the
            // last one.
            for (float x = -0.7f; x < 1; x += 0.7f)
                mesh.Pane(new Vector3(x, 1.95f, -1.7f), 0.4f, 0.3f, wall);
            Turret(new Vector3(1.7f, 0, 1.7f), 1);
        });
        // Stays outside Around, which would draw the central tower four times.
        Turret(Vector3.Zero, 1.7f);

        void Turret(Vector3 foot, float scale)
        {
            // Inside Around this frame nests in the current quarter turn, and it ends with each
            // call, so turrets don't affect one another.
            using var frame = mesh.At(foot, scale: new Vector3(scale));
            mesh.Turned(
                8, new(0, 4, roof), new(0.8f, 2.6f, wall.Darker(0.2f)), new(0.55f, 2.4f, wall), new(0.6f, 0, wall));
            mesh.Pane(new Vector3(0, 1.9f, -0.58f), 0.2f, 0.42f, roof.Darker(0.4f));
            mesh.Face(-Vector3.UnitZ, pennant, new(0, 3.95f, 0), new(0, 4.35f, 0), new(0.6f, 4.15f, 0));
        }
    }
}
