using Gameplay.Elements;
using Zindrel.Content;
using Zindrel.Content.Worlds;

namespace Zindrel.Tests;

public sealed class TrenchTests
{
    private const float Width = 1, Length = 6;

    public static TheoryData<string> Worlds => [.. WorldPlans.Main.Select(plan => plan.Name)];

    /// <summary>
    /// With the tram away, what lies down in the trench, below what hangs from the tram and above the city far
    /// beneath, is only the dark of the drop: nothing there glows, and nothing is bright enough to be taken for road,
    /// rails or rungs.
    /// </summary>
    [Theory, MemberData(nameof(Worlds))]
    public void Down_in_a_tram_trench_nothing_glows_or_shows_against_the_dark(string world)
    {
        using var host = new RecordingHost().Start();
        var theme = WorldPlans.Main.Single(plan => plan.Name == world).Theme;
        var root = new WorldPlan("Pit", theme, course => course
            .Flag("Pit").Road(2).Tramway(length: Length, width: Width).Road(2), 0).Build();
        var tram = Assert.Single(root.FindAll<MoveFromPointToPoint>());
        Vector3 from = tram.fromPoint.Position, to = tram.toPoint.Position;
        // Between the trench's walls, which stand a little way out from the tram's sides.
        var slot = new Bounds(
            new Vector3(from.X - Width / 2 - 0.14f, from.Y - 3, from.Z - 0.5f),
            new Vector3(from.X + Width / 2 + 0.14f, from.Y - 0.7f, to.Z + 0.5f));

        var inSlot =
            from renderer in root.FindAll<MeshRenderer>()
            where !IsCarriedBy(renderer.Object, tram.Object)
            from index in renderer.Mesh.Indices.ToArray()
            let corner = renderer.Mesh.Vertices[index]
            let position = renderer.Transform.ToWorld(corner.Position)
            where slot.Touches(new Bounds(position, position))
            select (Material: renderer.Materials[0], corner.Color, position);
        var seen = inSlot.ToList();

        Assert.DoesNotContain(seen, corner => corner.Material == Materials.Glowing);
        Assert.All(seen, corner => Assert.True(Brightest(corner.Color) < 90, $"{corner} stands out"));

        static bool IsCarriedBy(SceneObject part, SceneObject carrier) =>
            part == carrier || part.Parent is { } parent && IsCarriedBy(parent, carrier);
        static int Brightest(uint color) => Math.Max((byte)color, Math.Max((byte)(color >> 8), (byte)(color >> 16)));
    }
}
