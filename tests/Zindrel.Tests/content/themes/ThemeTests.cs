/*
 * Draws the themes of the world plans into fresh meshes and checks the corners of the resulting
 * triangles. The scenery test fills a row of plots along the road and looks at position, number
 * and colour; the floor test compares the drawn extent with the size asked for. Both go through
 * Draw, which gathers everything under one root.
 */
using Zindrel.Content.Themes;
using Zindrel.Content.Worlds;

namespace Zindrel.Tests;

public class ThemeTests
{
    private const int Plots = 30;

    /// <summary>
    /// The space to be kept clear, 7 wide and 6.5 high. It serves both as the rule handed to each
    /// plot and as the check on what was drawn.
    /// </summary>
    private static readonly Bounds Course = new(new Vector3(-3.5f, -3, -20), new Vector3(3.5f, 3.5f, 500));

    public static TheoryData<string> Themes => [.. ByName.Keys];

    /// <summary>
    /// ToDictionary throws on a repeated key, so two plans of the same name would fail these tests.
    /// </summary>
    private static Dictionary<string, Theme> ByName => WorldPlans.Main
        .Concat([.. WorldPlans.Rainbow, .. WorldPlans.OnlyDown, WorldPlans.Santa])
        .ToDictionary(plan => plan.Name, plan => plan.Theme);

    [Theory, MemberData(nameof(Themes))]
    public void Scenery_keeps_off_the_course_and_within_its_budget_and_is_never_the_colour_of_danger(string theme)
    {
        var land = Draw((_, root) =>
        {
            for (int i = 0; i < Plots; i++)
            {
                var road = Vector3.UnitZ * i * Plot.Length;
                // Seeding by the plot's number makes each run draw the same scenery.
                ByName[theme].AddScenery(new Plot(i, road, new Random(i), root, box => !box.Touches(Course)));
            }
        });

        // Three corners make a triangle, so this is the average per plot: with 30 plots, 1500
        // means 45,000 triangles or 135,000 corners.
        Assert.InRange(land.Count / 3 / Plots, 1500, 4000);
        Assert.DoesNotContain(land, corner => Course.Touches(new Bounds(corner.Position, corner.Position)));
        // Reads the three lowest bytes of the colour: 255, 0, 0 is refused, while 200, 0, 0 just
        // passes.
        Assert.DoesNotContain(
            land,
            corner => (byte)corner.Color > 200 && (byte)(corner.Color >> 8) < 80 && (byte)(corner.Color >> 16) < 100);
    }

    [Theory, MemberData(nameof(Themes))]
    public void Floors_look_exactly_as_large_as_they_are(string name)
    {
        var theme = ByName[name];
        // The distance along the road changes, even to below zero, but must not affect the size.
        AssertSpans(new Vector2(2, 7.3f), meshes => theme.DrawRoad(meshes, 2, 7.3f, distance: 41.7f));
        AssertSpans(new Vector2(0.4f, 0.4f), meshes => theme.DrawRoad(meshes, 0.4f, 0.4f, distance: -3));
        AssertSpans(new Vector2(1, 1), meshes => theme.DrawDisc(meshes, 0.5f));
        AssertSpans(new Vector2(2.4f, 2.6f), meshes => theme.DrawPad(meshes, 2.4f, 2.6f));

        static void AssertSpans(Vector2 size, Action<Meshes> draw)
        {
            // Corners at -0.12 or lower are ignored, so only the upper part of a floor is
            // measured.
            var top = Draw((meshes, _) => draw(meshes))
                .Where(corner => corner.Position.Y > -0.12f)
                .Aggregate(Bounds.Empty, (bounds, corner) => bounds.Including(corner.Position));
            Assert.Equal(size.X, top.Size.X, 0.001f);
            Assert.Equal(size.Y, top.Size.Z, 0.001f);
            Assert.InRange(top.Max.Y, 0, 0.006f);
        }
    }

    /// <summary>The corners of every triangle drawn, in world space.</summary>
    private static List<Vertex> Draw(Action<Meshes, SceneObject> draw)
    {
        var (meshes, root) = (new Meshes(), new SceneObject("Land"));
        draw(meshes, root);
        // The meshes reach the root only here, after drawing; scenery that was put under the root
        // directly is found by the same search.
        meshes.AddTo(root);
        return
        [
            .. from renderer in root.FindAll<MeshRenderer>()
               from index in renderer.Mesh.Indices.ToArray()
               let corner = renderer.Mesh.Vertices[index]
               select corner with { Position = renderer.Transform.ToWorld(corner.Position) },
        ];
    }
}
