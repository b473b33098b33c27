using static Zindrel.Content.Models.ToyShapes;

namespace Zindrel.Content.Models;

/// <summary>One character: its colours, its head, and what it wears or grows on the body that all share.</summary>
internal sealed class Look
{
    /// <summary>What the shop calls it.</summary>
    public required string Name { get; init; }

    public required Color Skin { get; init; }

    public required Color Shirt { get; init; }

    public required Color Trousers { get; init; }

    public required Color Shoes { get; init; }

    public Color? Sleeves { get; init; }

    public Color? Gloves { get; init; }

    /// <summary>Widens the belly.</summary>
    public float Girth { get; init; } = 1;

    /// <summary>Drawn around the middle of the head, which is a ball of radius 8.</summary>
    public required Action<MeshBuilder> Head { get; init; }

    /// <summary>Drawn from the hips; the neck is 10 above them.</summary>
    public Action<MeshBuilder>? Outfit { get; init; }

    /// <summary>A tail, cape or scarf that swings about its origin.</summary>
    public Action<MeshBuilder>? Tail { get; init; }

    /// <summary>Where the tail hangs, from the hips.</summary>
    public Vector3 TailRoot { get; init; } = new(0, 1.5f, -3.5f);

    public Lazy<Mesh> HeadMesh => field ??= Later(Head);

    public Lazy<Mesh>? TailMesh => field ??= Tail is null ? null : Later(Tail);

    public Lazy<Mesh> TorsoMesh => field ??= Later(m =>
    {
        using (m.At(default, scale: new Vector3(Girth, 1, 0.86f * Girth)))
        {
            m.Lathe([new(0, -2.2f), new(3, -1.8f), new(4.6f, -0.3f), new(4.9f, 1.8f)], Trousers, 12);
            m.Lathe(
                [new(4.8f, 1.5f), new(5.2f, 1.7f), new(5.1f, 4.5f), new(4.5f, 7.6f), new(3.2f, 9.6f), new(0, 10.4f)],
                Shirt, 12);
        }

        Outfit?.Invoke(m);
    });

    // Limbs hang down from their joints.
    public Lazy<Mesh> ArmMesh => field ??= Later(m => m
        .Bend(default, new(0, -4, -1.2f), new(0, 2 - Figure.ArmLength, 0), 1.9f, Sleeves ?? Shirt, 1.55f)
        .Ball(new(0, -Figure.ArmLength, 0), 1.9f, Gloves ?? Skin));

    public Lazy<Mesh> ThighMesh =>
        field ??= Later(m => m.Capsule(default, new(0, -Figure.LegBone, 0), 2.15f, Trousers));

    public Lazy<Mesh> ShinMesh => field ??= Later(m => m
        .Rod(default, new(0, -Figure.LegBone, 0), 2, Trousers, 1.6f)
        .Placed(new(0, -Figure.LegBone, 0), new(-Figure.AnkleBend, 0, 0), () => m
            .Blob(new(0, -0.1f, 0.9f), new(2.2f, 1.8f, 3.3f), Shoes)
            .Block(new(0, 0.5f - Figure.AnkleHeight, 0.9f), new(3.9f, 1, 6), Shoes.Lighter(0.75f))));
}
