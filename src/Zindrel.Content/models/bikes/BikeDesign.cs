/*
 * Holds the recipe for one bike and turns it into five meshes, each built on first use and then
 * kept. Wheel, Body and Front are drawing callbacks; the last two add to the frame and fork that
 * this class draws in the bike's colours. Bicycle.Fit takes the meshes and hangs them on its
 * joints, using the wheel and pedal meshes twice.
 */
using static Zindrel.Content.Models.Paints;
using static Zindrel.Content.Models.ToyShapes;

namespace Zindrel.Content.Models;

/// <summary>
/// One bike: its colours, its wheels, and the bodywork on the frame that all share. Everything but the wheel is drawn
/// from the point on the ground between the tyres.
/// </summary>
internal sealed class BikeDesign
{
    /// <summary>What the shop calls it.</summary>
    public required string Name { get; init; }

    public required Color Paint { get; init; }

    public required Color Trim { get; init; }

    /// <summary>Drawn lying flat, around the y axis.</summary>
    public required Action<MeshBuilder> Wheel { get; init; }

    /// <summary>
    /// Fit passes this for the two wheels only.
    /// </summary>
    public Material WheelMaterial { get; init; } = Materials.Lit;

    public required Action<MeshBuilder> Body { get; init; }

    /// <summary>What turns with the handlebar.</summary>
    public required Action<MeshBuilder> Front { get; init; }

    public Emitter[] Effect { get; init; } = [];

    /// <summary>
    /// A quarter turn about z lays the wheel's y axis along the axle, which runs across the bike.
    /// </summary>
    public Lazy<Mesh> WheelMesh => field ??= Later(m => m.Placed(default, new(0, 0, 90), () => Wheel(m)));

    /// <summary>
    /// DrawFrame runs first and hands on the same builder, so frame and bodywork end up in one
    /// mesh.
    /// </summary>
    public Lazy<Mesh> FrameMesh => field ??= Later(m => Body(DrawFrame(m)));

    public Lazy<Mesh> ForkMesh => field ??= Later(m => Front(DrawFork(m)));

    public Lazy<Mesh> CrankMesh => field ??= Later(m =>
    {
        // Drawn around the crank's axle. The right arm rises 2.5 and the negated one falls 2.5, to
        // meet the pedals that Bicycle places at plus and minus RightPedal.
        var arm = Bicycle.RightPedal with { X = 2.6f };
        m.Rod(new(1.5f, 0, 0), new(2, 0, 0), 2.5f, Trim).Rod(new(-2.8f, 0, 0), new(2.8f, 0, 0), 0.7f, Steel)
            .Rod(arm with { Y = 0 }, arm, 0.55f, Silver).Rod(-arm with { Y = 0 }, -arm, 0.55f, Silver);
    });

    public Lazy<Mesh> PedalMesh => field ??= Later(m => m.Block(default, new(3.8f, 1, 2.8f), Trim));

    private MeshBuilder DrawFrame(MeshBuilder m)
    {
        // X = 4 runs the stays beside the tyre, which reaches 3.2 to each side at its default
        // thickness.
        var (crank, axle, seat) = (Bicycle.CrankAxle, Bicycle.RearAxle with { X = 4 }, new Vector3(0, 13.4f, -4.2f));
        return m
            .Rod(Bicycle.OnSteerer(9.4f), Bicycle.OnSteerer(13.4f), 1.5f, Paint)
            .Bend(crank, new(0, 9, 4.5f), Bicycle.OnSteerer(10.4f), 1.3f, Paint)
            .Bend(seat with { Y = 12 }, new(0, 13, 4), Bicycle.OnSteerer(12.4f), 1.05f, Paint)
            .Rod(crank, seat with { Y = 14.5f }, 1.1f, Paint)
            .Blob(new(0, 15, -5), new(3.6f, 1.3f, 4.2f), Ink)
            .Mirrored(() => m.Rod(seat with { X = 2.4f }, axle, 0.7f, Paint)
                .Rod(crank with { X = 1.6f }, axle, 0.7f, Paint)
                .Capsule(axle, axle with { X = 6.4f }, 1.1f, Trim, 6));
    }

    private MeshBuilder DrawFork(MeshBuilder m)
    {
        var (stem, grip, axle) = (Bicycle.OnSteerer(14.6f), Bicycle.RightGrip, Bicycle.FrontAxle with { X = 4 });
        // At 8.8 from the axle the crown passes over the tyre, whose radius is 7.5.
        var crown = Bicycle.OnSteerer(8.8f) with { X = 3.6f };
        return m
            .Rod(Bicycle.OnSteerer(9), stem, 0.8f, Silver).Ball(stem, 1.3f, Trim)
            .Capsule(crown, crown with { X = -crown.X }, 0.95f, Paint, 5)
            .Mirrored(() => m
                .Rod(crown, axle, 0.8f, Paint).Ball(axle, 1.1f, Trim)
                .Bend(stem, new(3, grip.Y + 0.6f, 8.4f), grip, 0.65f, Silver)
                .Capsule(grip - new Vector3(1, 0, -0.4f), grip + new Vector3(5, 0, -1.2f), 1.25f, Trim, 6));
    }
}
