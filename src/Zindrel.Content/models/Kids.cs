using Gameplay.Character.Skin;
using static Zindrel.Content.Models.Paints;

namespace Zindrel.Content.Models;

/// <summary>A kid who waits at a flag in the snow: a sleeping tree about 0.45 high, facing +z.</summary>
/// <param name="Root">Holds all the rest.</param>
/// <param name="Container">The visible body.</param>
/// <param name="Looks">All switched off.</param>
/// <param name="GiftBox">In the kid's arms, switched off.</param>
/// <param name="Animator">Waves until it is given one of the cheers.</param>
/// <param name="Cheers">Ways to rejoice over the present.</param>
public sealed record Kid(
    SceneObject Root,
    SceneObject Container,
    List<CharPart> Looks,
    SceneObject GiftBox,
    Animator Animator,
    List<AnimatorController> Cheers);

public static class Kids
{
    private static readonly Look[] Looks =
    [
        People.InWinter(Peach, Orange, Azure, Lemon),
        People.InWinter(Toffee, Ink, Gold, Teal),
        People.InWinter(Tan, Cocoa, Magenta, Violet),
        People.InWinter(Peach, Gold, Leaf, Cherry),
    ];

    private static readonly Lazy<Mesh> Gift = ToyShapes.Later(m => m.Present(new(0, -1.5f, 9.6f), 9, Cherry, Gold));

    public static Kid Build()
    {
        var root = new SceneObject("Kid");
        var container = root.AddCentimetres();
        var figure = new Figure(container, "Figure");
        var gift = figure.Torso.AddPiece(Gift);
        gift.SetActive(false);
        return new Kid(
            root,
            container,
            [.. Looks.Select(look => new CharPart { bodyPart = figure.Dress(look, isShown: false) })],
            gift,
            container.Add(new Animator { Controller = a => Gestures.Wave(figure, a.Time), Range = Gestures.Range }),
            [a => Gestures.Hop(figure, a.Time), a => Gestures.Dance(figure, a.Time),
                a => Gestures.Twirl(figure, a.Time)]);
    }
}
