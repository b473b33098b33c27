/*
 * Describes the pets as data: each design has a drawing routine for the body, one for the right
 * flap, and the joint where the flap hangs. PetDesign.AddTo turns them into scene objects, mirrors
 * the flap for the left side and animates the whole. The routines run when a mesh is first needed,
 * and the mesh is then kept by the design, so pets of one kind share it. Body coordinates start at
 * the ground, whereas flap coordinates start at the joint.
 */
using static Zindrel.Content.Models.Paints;

namespace Zindrel.Content.Models;

/// <summary>
/// Parts inside Mirrored are given for the right side, with positive X, and appear on both.
/// Whatever is meant for one side or the middle has to stay outside it, or it is drawn twice.
/// </summary>
internal static class Pets
{
    /// <summary>
    /// The belly ends at 5.2 - 4.5 = 0.7 above the ground, so the legs, which start at 0, carry it.
    /// The nostrils reach to 6.4 + 0.42 = 6.82, just past the snout's end at 6.6; moved back much,
    /// they would sink into it.
    /// </summary>
    public static readonly PetDesign Pig = new()
    {
        Name = "Pig",
        Body = m => m.Blob(new(0, 5.2f, 0), new(5, 4.5f, 5.6f), Pink).Eyes(new(2.3f, 6.7f, 4.5f), 0.85f)
            .Rod(new(0, 4.8f, 4.6f), new(0, 4.8f, 6.6f), 1.9f, Blush)
            .Ring(new(0, 6, -6), 1, 0.4f, Blush, new(70, 30, 0))
            .Mirrored(() => m.Ball(new(0.7f, 4.8f, 6.4f), 0.42f, Cocoa)
                .Rod(new(2.6f, 0, 2.6f), new(2.6f, 3, 2.6f), 1.2f, Blush)
                .Rod(new(2.6f, 0, -2.6f), new(2.6f, 3, -2.6f), 1.2f, Blush)),
        Flap = m => m.Bend(default, new(1.4f, 2.6f, 0), new(2.4f, 1.8f, 1.8f), 1.5f, Blush, 0.5f),
        FlapJoint = new(2.5f, 8.2f, 1.6f),
    };

    /// <summary>
    /// The dome is turned by 180 degrees to make the lower half of an eggshell, and the eight
    /// spikes around it form the broken rim. It sits behind the saddle, so its wings beat five
    /// times a second but swing only 12 degrees either way.
    /// </summary>
    public static readonly PetDesign Chick = new()
    {
        Name = "Chick",
        Body = m => m.Dome(new(0, 4.2f, 0), 4.3f, Snow, -5, new(180, 0, 0)).Ball(new(0, 7, 0), 3.9f, Lemon)
            .Around(8, _ => m.Spike(new(0, 4.2f, 3.2f), new(0, 6.2f, 4.1f), 1.2f, Snow))
            .Eyes(new(1.6f, 8.2f, 3.25f), 0.75f).Spike(new(0, 7.2f, 3.4f), new(0, 7, 5.8f), 1, Orange)
            .Mirrored(() => m.Blob(new(0.7f, 11.5f, 0), new(0.5f, 1.4f, 0.6f), Orange, new(0, 0, -28))),
        Flap = m => m.Blob(new(1.6f, 0.4f, 0), new(2.2f, 0.7f, 1.4f), Gold, new(0, 0, 20)),
        FlapJoint = new(3.2f, 7, 0),
        FlapsPerSecond = 5,
    };

    /// <summary>
    /// Hovering lifts it by 0 to 3 centimetres and widens the wing beat to 28 degrees. The tail
    /// curls to one side, so it is not mirrored; the gold spike starts almost at the tail's last
    /// point and has to move with it.
    /// </summary>
    public static readonly PetDesign Dragonet = new()
    {
        Name = "Dragonet",
        Hovers = true,
        Body = m => m.Blob(new(0, 3.4f, 0), new(2.8f, 3.3f, 2.8f), Violet)
            .Blob(new(0, 3.2f, 1.4f), new(2, 2.4f, 1.8f), Cream)
            .Ball(new(0, 8.4f, 0.8f), 3.4f, Violet).Blob(new(0, 7.4f, 3.7f), new(2.1f, 1.4f, 1.8f), Lilac)
            .Eyes(new(1.7f, 9.2f, 3.5f), 0.8f)
            .Bend(new(0, 2, -1.5f), new(0, 0, -6), new(2, 4, -7.5f), 1.6f, Violet, 0.4f)
            .Spike(new(2, 3.8f, -7.5f), new(2.8f, 6.2f, -8), 1.1f, Gold)
            .Mirrored(() => m.Spike(new(1.5f, 10.8f, 0), new(2.6f, 14, -1.2f), 0.9f, Gold)
                .Ball(new(1.8f, 0.9f, 1), 1.1f, Lilac)),
        Flap = m => m.BatWing(default, new(0, 20, 0), 7.5f, Gold, Violet),
        FlapJoint = new(1.6f, 5, -1.6f),
        FlapsPerSecond = 3,
    };

    /// <summary>
    /// The flap is an ear. Its blob is centred 2 below the joint, so the ear hangs from its upper
    /// end and swings there. The nose reaches to 6.2, half a centimetre beyond the muzzle at 5.7.
    /// </summary>
    public static readonly PetDesign Puppy = new()
    {
        Name = "Puppy",
        Body = m => m.Blob(new(0, 3, -0.8f), new(3.2f, 3.1f, 3.6f), Tan).Ball(new(0, 8, 1), 3.7f, Tan)
            .Ring(new(0, 5, 0.4f), 2.4f, 0.6f, Azure)
            .Blob(new(0, 7, 4.1f), new(1.9f, 1.4f, 1.6f), Cream).Ball(new(0, 7.6f, 5.5f), 0.7f, Ink)
            .Blob(new(0, 5.7f, 4.8f), new(0.7f, 0.9f, 0.4f), Blush)
            .Eyes(new(1.7f, 9, 4.05f), 0.75f)
            .Bend(new(0, 2, -4), new(0, 2.4f, -6.6f), new(1.4f, 5.4f, -6.2f), 0.9f, Cocoa, 0.5f)
            .Mirrored(() => m.Capsule(new(1.6f, 1, 2.6f), new(1.5f, 3.4f, 1.8f), 1, Cream, 6)
                .Blob(new(3, 1, 0), new(1.2f, 1, 1.9f), Cream)),
        Flap = m => m.Blob(new(1.6f, -2, 0), new(1, 3, 1.7f), Cocoa, new(0, 0, 28)),
        FlapJoint = new(2.7f, 10.4f, 0.8f),
        FlapsPerSecond = 3,
    };

    /// <summary>
    /// The flap is an eye on its stalk, so Body draws no eyes. The joint lies about 1.8 from the
    /// centre of the head, whose radius is 2.4, so the foot of the stalk stays hidden as it swings.
    /// </summary>
    public static readonly PetDesign Snail = new()
    {
        Name = "Snail",
        Body = m => m.Bend(new(0, 0.9f, -6.5f), new(0, 0.4f, 5), new(0, 5, 4.4f), 0.8f, Lime, 2.2f)
            .Ball(new(0, 6, 4.6f), 2.4f, Lime)
            .Bend(new(-1, 5.8f, 6.8f), new(0, 4.8f, 7.2f), new(1, 5.8f, 6.8f), 0.2f, Pine)
            .Ring(new(0, 5.8f, -1.6f), 2.6f, 2.1f, Coral, new(0, 0, 90))
            .Mirrored(() => m.Ring(new(1.6f, 5.8f, -1.6f), 1.5f, 1.1f, Gold, new(0, 0, 90))
                .Ball(new(2.5f, 5.8f, -1.6f), 1, Coral)),
        Flap = m => m.Rod(default, new(1, 3.4f, 0), 0.45f, Lime).Ball(new(1.1f, 4, 0), 1.3f, Snow)
            .Ball(new(1.1f, 4, 0.8f), 0.7f, Ink),
        FlapJoint = new(0.9f, 7.6f, 4.6f),
        FlapsPerSecond = 1,
    };

    /// <summary>
    /// The body narrows from 4.6 to 4, the radius of the dome it meets. The seven balls of the hem
    /// are about 2.7 apart and 3.4 across, so they overlap without gaps. Brim and crown of the hat
    /// are drawn in one placed frame and share its tilt.
    /// </summary>
    public static readonly PetDesign Ghost = new()
    {
        Name = "Ghost",
        Hovers = true,
        Body = m => m.Dome(new(0, 7.6f, 0), 4, Snow).Rod(new(0, 2, 0), new(0, 7.6f, 0), 4.6f, Snow, 4)
            .Around(7, _ => m.Ball(new(0, 1.8f, 3.1f), 1.7f, Snow))
            .Eyes(new(1.6f, 8, 3.6f), 0.95f).Blob(new(0, 5.8f, 4.1f), new(0.8f, 1, 0.3f), Magenta)
            .Placed(new(1, 11.2f, 0), new(0, 0, -16), () => m.Rod(default, new(0, 0.5f, 0), 3, Violet)
                .Rod(default, new(0, 3.4f, 0), 1.8f, Violet, 2.1f)),
        Flap = m => m.Blob(new(1.4f, 0, 0), new(2.2f, 1, 1.1f), Snow),
        FlapJoint = new(3.8f, 5.8f, 0.6f),
        FlapsPerSecond = 1,
    };

    /// <summary>
    /// The cream discs reach forward to about 4 and the eyes are centred at 3.9, so the eyes stand
    /// out from them. Moving the discs forward would swallow the eyes.
    /// </summary>
    public static readonly PetDesign Owl = new()
    {
        Name = "Owl",
        Hovers = true,
        Body = m => m.Blob(new(0, 5.6f, 0), new(4.3f, 5, 3.9f), Toffee)
            .Blob(new(0, 3.9f, 1.9f), new(2.9f, 2.8f, 2), Tan)
            .Eyes(new(1.9f, 7.4f, 3.9f), 0.95f, 15).Spike(new(0, 6.6f, 3.6f), new(0, 5.2f, 4.8f), 0.8f, Gold)
            .Blob(new(0, 1.8f, -3.8f), new(2, 0.6f, 2.4f), Cocoa, new(-25, 0, 0))
            .Mirrored(() => m.Blob(new(1.8f, 7.4f, 3), new(2, 2, 1), Cream, new(0, 18, 0))
                .Spike(new(2.3f, 9, 0.4f), new(4.4f, 12.6f, 0.4f), 1.4f, Cocoa)
                .Blob(new(1.5f, 0.6f, 1.2f), new(0.9f, 0.6f, 1.2f), Gold)),
        Flap = m => m.FeatherWing(default, new(0, 10, -20), 7, Cocoa, Toffee, Cocoa, Tan),
        FlapJoint = new(3.4f, 6, -0.4f),
        FlapsPerSecond = 2.5f,
    };

    /// <summary>
    /// Six arms belong to the body and the flapping pair makes eight, so a change to the count in
    /// Around has to allow for those two. The star lies outside any mirroring and shows on one side
    /// only.
    /// </summary>
    public static readonly PetDesign Octopus = new()
    {
        Name = "Octopus",
        Hovers = true,
        Body = m => m.Blob(new(0, 7.6f, 0), new(4.3f, 4.4f, 4.1f), Coral).Eyes(new(1.8f, 7.2f, 3.6f), 0.95f)
            .Ring(new(0, 5.6f, 3.8f), 0.55f, 0.35f, Cherry, new(100, 0, 0))
            .Star(new(2.6f, 10.6f, 1.8f), 1.7f, Lemon, new(-45, 45, 0))
            .Around(6, _ => m.Bend(new(0, 4.4f, 2), new(0, -1.6f, 3), new(0, 2, 6), 1.3f, Coral, 0.5f)),
        Flap = m => m.Bend(default, new(4, -1, 0), new(4.2f, 3, 0), 1.1f, Coral, 0.5f),
        FlapJoint = new(3, 5, 0),
        FlapsPerSecond = 1.2f,
    };

    /// <summary>
    /// The two jets of the spout start at 11, below the top of the column at 11.4, so no gap shows
    /// between them. The tail flukes are wide enough to cross the middle and join above the end of
    /// the tail.
    /// </summary>
    public static readonly PetDesign Whale = new()
    {
        Name = "Whale",
        Hovers = true,
        Body = m => m.Blob(new(0, 4.4f, 1), new(4.4f, 4, 5.4f), Azure)
            .Blob(new(0, 2.9f, 1.6f), new(3.9f, 2.7f, 4.7f), Ice)
            .Bend(new(0, 4, -2), new(0, 3, -7), new(0, 7, -8), 2.9f, Azure, 0.9f).Eyes(new(2.7f, 5.4f, 5), 0.8f, 35)
            .Rod(new(0, 8, 2), new(0, 11.4f, 2), 0.4f, Ice, 0.7f).Mirrored(() => m
                .Blob(new(1.9f, 8, -8.2f), new(2.4f, 1.1f, 0.7f), Denim, new(0, 0, 28))
                .Bend(new(0, 11, 2), new(1.4f, 13.6f, 2), new(2.8f, 11.6f, 2), 0.4f, Ice, 0.8f)),
        Flap = m => m.Blob(new(1.8f, -0.4f, 0), new(2.5f, 0.6f, 1.5f), Denim, new(0, 20, -15)),
        FlapJoint = new(3.8f, 3.4f, 1.4f),
        FlapsPerSecond = 1.4f,
    };
}
