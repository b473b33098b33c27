/*
 * Defines the costumed children as data: shapes and colours that Look turns into meshes and Figure
 * hangs on its joints. The Head, Outfit and Tail lambdas only draw when Look's lazy meshes are
 * built, each around its own origin: the middle of the head, the hips, and TailRoot. Positive z is
 * the front, so packs and weapons worn on the back have negative z. The fixed characters are
 * shared instances that keep their meshes once made, while InWinter returns a new Look, with
 * meshes of its own, on each call.
 */
using static Zindrel.Content.Models.Paints;

namespace Zindrel.Content.Models;

/// <summary>The characters who are children, most of them dressed up.</summary>
internal static class People
{
    /// <summary>
    /// The cap's parts share one Placed frame, so they tip back together by 17 degrees and the peak
    /// stays clear of the eyes. The cap's radius of 9 clears the hair's 8.5. TailRoot must be set
    /// with the scarf, or its ends would hang from Look's default, 1.5 above the hips instead of 9.
    /// </summary>
    public static readonly Look Scout = new()
    {
        Name = "Scout",
        Skin = Peach,
        Shirt = Azure,
        Trousers = Denim,
        Shoes = Orange,
        Head = m => m.Child(Peach).Hair(Toffee).Fringe(Toffee).Curls(Toffee)
            .Placed(new(0, 1.6f, -0.3f), new(-17, 0, 0), () => m
            .Dome(default, 9, Orange, 4).Ring(new(0, 0.7f, 0), 8.8f, 0.75f, Snow)
            .Blob(new(0, 1.2f, 8.6f), new(5, 0.6f, 3.2f), Snow, new(8, 0, 0))
            .Crest(Snow)
            .Mirrored(() => m.OnHead(135, 33, () => m.Star(default, 2.1f, Lemon), 8.8f))
            .Mirrored(() => m.FeatherWing(new(8.3f, 2.6f, 1), new(0, 48, 8), 6.5f, Snow, Snow, Snow))),
        Outfit = m => m.Collar(Lemon).Backpack(Gold, Orange).Star(new(0, 5.2f, 4.2f), 1.9f, Snow),
        Tail = m => m.ScarfEnds(Lemon),
        TailRoot = Features.Nape,
    };

    /// <summary>
    /// Each bunch is centred about 11.7 from the middle of the head with a radius of 4.4, so it
    /// reaches inward to 7.3 and sinks into the hair at 8.5. Its band lies about 8.4 out, where
    /// bunch and hair meet; move the two together.
    /// </summary>
    public static readonly Look Pigtails = new()
    {
        Name = "Pigtails",
        Skin = Toffee,
        Shirt = Lemon,
        Trousers = Snow,
        Shoes = Magenta,
        Head = m => m.Child(Toffee).Hair(Ink).Fringe(Ink).Mirrored(() => m
            .Ball(new(9.2f, 7, -1.5f), 4.4f, Ink).Ring(new(6.7f, 5, -1.1f), 2.9f, 0.9f, Magenta, new(0, 0, -52))),
        Outfit = m => m.Skirt(Magenta, Snow).Collar(Snow).Backpack(Teal, Mint),
    };

    /// <summary>
    /// The hood replaces the hair, and only the fringe shows in its opening. The star at the back
    /// is placed at radius 9.5, slightly inside the hood's 9.8, so that it is seated in the
    /// surface; change both radii together. The aerial is outside Mirrored and so stands on one
    /// side only.
    /// </summary>
    public static readonly Look Astronaut = new()
    {
        Name = "Astronaut",
        Skin = Tan,
        Shirt = Snow,
        Trousers = Silver,
        Shoes = Orange,
        Gloves = Orange,
        Girth = 1.08f,
        Head = m => m.Child(Tan).Fringe(Ink).Hood(Snow, Azure, 9.8f)
            .Mirrored(() => m.Rod(new(9, 0, 0), new(11, 0, 0), 2.8f, Orange, 2.2f))
            .Rod(new(10.2f, 0, 0), new(10.8f, 11, -1), 0.35f, Steel).Ball(new(10.8f, 11, -1), 1.2f, Cherry)
            .OnHead(180, 12, () => m.Star(default, 3, Azure, depth: 1.2f), 9.5f),
        Outfit = m => m.Collar(Steel).Block(new(0, 5, 4.4f), new(4.4f, 3, 1.2f), Azure).Mirrored(() => m
            .Capsule(new(2.3f, 3, -5.8f), new(2.3f, 6.6f, -5.8f), 2.2f, Orange, 10)
            .Rod(new(2.3f, 1.6f, -5.8f), new(2.3f, -0.6f, -5.8f), 1, Slate, 1.8f)),
    };

    /// <summary>
    /// The eye patch is aimed at an eye that Child has already drawn: Gaze puts it at (3.1, -0.3,
    /// 7.2), which is about 23 degrees right and 2 down, the angles given to OnHead. If Gaze moves,
    /// the patch must follow. The hat's star comes after Around has closed, so it appears once and
    /// not on all three brims.
    /// </summary>
    public static readonly Look Pirate = new()
    {
        Name = "Pirate",
        Skin = Peach,
        Shirt = Cherry,
        Sleeves = Snow,
        Trousers = Slate,
        Shoes = Cocoa,
        Head = m => m.Child(Peach).Hair(Orange).Curls(Orange).Dome(new(0, 1.2f, 0), 8.8f, Navy, 14, new(-12, 0, 0))
            .OnHead(23, -2, () => m.Blob(new(0, 0, 0.1f), new(2.1f, 2.1f, 0.8f), Ink))
            .Ring(new(-8.3f, -3.4f, 0.4f), 1.2f, 0.35f, Gold, new(90, 0, 0))
            .Placed(new(0, 4.6f, 0), new(-10, 0, 0), () => m.Around(3, _ => m
                .Blob(new(0, 2.2f, 6.8f), new(11.5f, 3.8f, 1.3f), Navy, new(14, 0, 0))
                .Bend(new(-11.3f, 2.6f, 6.9f), new(0, 9.2f, 8.4f), new(11.3f, 2.6f, 6.9f), 0.6f, Gold))
                .Star(new(0, 2.4f, 8.2f), 2.1f, Snow, new(14, 0, 0))),
        Outfit = m => m.Belt(Ink).Collar(Snow).Placed(new(0, 5, -4.8f), new(0, 0, 50), () => m
            .Blob(new(0, -2, 0), new(1.2f, 6, 0.5f), Silver).Block(new(0, 3.4f, 0), new(4, 1, 1.2f), Gold)
            .Rod(new(0, 3, 0), new(0, 6.5f, 0), 0.7f, Cocoa)),
    };

    /// <summary>
    /// Built without Child, because the mask leaves only the eyes free and a grin or cheeks would
    /// show through it. The strip of skin reaches z 4.6 + 3.7 = 8.3, just proud of the 8.1 mask.
    /// The band's loose ends belong to the head mesh, so they turn with the head and SwingTail does
    /// not move them.
    /// </summary>
    public static readonly Look Ninja = new()
    {
        Name = "Ninja",
        Skin = Peach,
        Shirt = Navy,
        Trousers = Navy,
        Shoes = Slate,
        Gloves = Slate,
        Head = m => m.Ball(default, 8.1f, Navy).Blob(new(0, -0.2f, 4.6f), new(6.3f, 2.9f, 3.7f), Peach)
            .Eyes(new(2.8f, -0.2f, 7.8f), 1.4f, 18).Ring(new(0, 3.2f, 0), 7.3f, 1.1f, Teal, new(-8, 0, 0))
            .Ball(new(0, 2.2f, -8.3f), 1.6f, Teal)
            .Mirrored(() => m.Placed(new(0, 2.2f, -8), new(20, 0, 0), () => m.ScarfEnds(Teal), 1.3f))
            .Ball(new(0, 9.6f, -2), 2.4f, Ink).Ring(new(0, 8, -1.6f), 1.5f, 0.6f, Teal),
        Outfit = m => m.Belt(Teal).Mirrored(() => m
            .Rod(new(-5, 0, -4.9f), new(7, 10, -4.9f), 0.8f, Tan)
            .Rod(new(7, 10, -4.9f), new(10.5f, 13, -4.9f), 0.95f, Cherry)),
    };

    /// <summary>
    /// The five balls of the hat stand 4.3 from its axis with a radius of 3.9, which leaves a gap
    /// in the middle that the last ball fills. The pan starts at z -4.8, inside the back of the
    /// widened shirt (about 5.1 * 0.86 * 1.15 = 5.0), so it does not float.
    /// </summary>
    public static readonly Look Chef = new()
    {
        Name = "Chef",
        Skin = Tan,
        Shirt = Snow,
        Trousers = Slate,
        Shoes = Ink,
        Girth = 1.15f,
        Head = m => m.Child(Tan).Hair(Cocoa).Curls(Cocoa)
            .Mirrored(() => m.Bend(new(0.6f, -2.4f, 7.9f), new(3.6f, -4, 7.8f), new(5, -1.8f, 7), 0.9f, Cocoa, 0.3f))
            .Placed(new(0, 4.6f, -0.8f), new(-10, 0, 0), () => m
                .Rod(default, new(0, 6.5f, 0), 6.8f, Snow, 6).Around(5, _ => m.Ball(new(0, 8.4f, 4.3f), 3.9f, Snow))
                .Ball(new(0, 9.6f, 0), 3.9f, Snow)),
        Outfit = m => m.Collar(Cherry).Rod(new(0, 4.5f, -4.8f), new(0, 4.5f, -6.2f), 3, Slate, 3.8f)
            .Blob(new(0, 4.5f, -6.2f), new(2.6f, 2.3f, 0.4f), Snow).Ball(new(0.3f, 4.7f, -6.2f), 1.1f, Gold)
            .Rod(new(2, 6.5f, -5.6f), new(7, 11, -5.6f), 0.7f, Toffee),
    };

    /// <summary>
    /// The bent tip starts at 7, below the cone's end at 8, and is wider there (3.6 against 3.3),
    /// which hides the joint. The cape's backward lean is part of its mesh, since SwingTail
    /// overwrites the rotation of the tail piece.
    /// </summary>
    public static readonly Look Wizard = new()
    {
        Name = "Wizard",
        Skin = Peach,
        Shirt = Violet,
        Trousers = Navy,
        Shoes = Gold,
        Head = m => m.Child(Peach).Hair(Silver).Beard(Snow).Placed(new(0, 4.4f, -0.6f), new(-14, 0, 0), () => m
            .Blob(default, new(12.5f, 0.9f, 12.5f), Violet).Rod(default, new(0, 8, 0), 7.4f, Violet, 3.3f)
            .Bend(new(0, 7, 0), new(0, 14, 0), new(6, 13, -1), 3.6f, Violet, 0.6f)
            .Ring(new(0, 1.3f, 0), 6.7f, 0.9f, Gold).Star(new(7.4f, 11.6f, -1), 2.2f, Lemon)),
        Outfit = m => m.Belt(Gold),
        Tail = m => m.Cape(Denim, Lilac),
        TailRoot = Features.Nape,
    };

    /// <summary>
    /// Sleeves repeats the skin colour to give bare arms; left out, they would take the green of
    /// the shirt. Girth scales the trunk but not the Outfit, so Belt is given the same 1.1 and both
    /// must change together.
    /// </summary>
    public static readonly Look Viking = new()
    {
        Name = "Viking",
        Skin = Peach,
        Shirt = Pine,
        Trousers = Cocoa,
        Shoes = Tan,
        Sleeves = Peach,
        Girth = 1.1f,
        Head = m => m.Child(Peach).Hair(Gold).Dome(new(0, 1.4f, 0), 8.8f, Steel, 10, new(-12, 0, 0))
            .Ring(new(0, 2.9f, -0.3f), 8.5f, 1, Toffee, new(-12, 0, 0))
            .Spike(new(0, 9.5f, -1.6f), new(0, 13, -2.3f), 1.4f, Gold)
            .Mirrored(() => m
                .Bend(new(7, 5.4f, 0), new(13.5f, 5.5f, 0), new(12.5f, 13, 0), 2.1f, Cream, 0.3f)
                .Ball(new(7.6f, -4.4f, -1.5f), 2.1f, Gold).Ball(new(8.6f, -7.2f, -1.5f), 1.8f, Gold)
                .Ball(new(9.2f, -9.5f, -1.5f), 1.3f, Cherry)),
        Outfit = m => m.Collar(Cream).Belt(Cocoa, 1.1f).Rod(new(0, 4.6f, -4.6f), new(0, 4.6f, -5.8f), 4.4f, Azure)
            .Ring(new(0, 4.6f, -5.6f), 4.4f, 0.6f, Steel, new(90, 0, 0)).Ball(new(0, 4.6f, -5.6f), 1.6f, Gold),
    };

    /// <summary>
    /// The two crown blobs overlap at the middle and leave a crease along the hat. The badge sits
    /// at x 2, where the round chest has already curved back from about 4.1 to 3.8, hence its z of
    /// 3.9. Two rings, slightly shifted, make the coil of rope.
    /// </summary>
    public static readonly Look Rancher = new()
    {
        Name = "Rancher",
        Skin = Tan,
        Shirt = Coral,
        Trousers = Denim,
        Shoes = Cocoa,
        Head = m => m.Child(Tan).Hair(Ink).Fringe(Ink).Placed(new(0, 4.8f, -0.6f), new(-14, 0, 0), () => m
            .Blob(default, new(10, 0.8f, 11.5f), Toffee).Rod(default, new(0, 2, 0), 7, Cream, 6.7f)
            .Mirrored(() => m
                .Blob(new(9.6f, 1.5f, 0), new(4.6f, 0.8f, 7.6f), Toffee, new(0, 0, 32))
                .Blob(new(1.9f, 3, 0), new(4.6f, 5.4f, 6.2f), Toffee))),
        Outfit = m => m.Collar(Lemon).Belt(Cocoa).Star(new(2, 6, 3.9f), 1.5f, Gold)
            .Ring(new(0, 5, -4.8f), 2.9f, 0.6f, Cream, new(90, 0, 0))
            .Ring(new(0.6f, 4.4f, -5.5f), 2.9f, 0.6f, Cream, new(90, 0, 0)),
        Tail = m => m.ScarfEnds(Lemon),
        TailRoot = Features.Nape,
    };

    /// <summary>
    /// The shoulder plates sit at (5, 7.6), just outside the point (4.3, 7.6) from which PlaceHand
    /// starts the arms, and so cover the joints. They are part of the torso mesh and stay put when
    /// an arm swings. The three strands of the plume fan out from one shared point above the
    /// helmet's knob.
    /// </summary>
    public static readonly Look Knight = new()
    {
        Name = "Knight",
        Skin = Toffee,
        Shirt = Silver,
        Sleeves = Steel,
        Trousers = Steel,
        Shoes = Slate,
        Gloves = Slate,
        Head = m => m.Child(Toffee).Hood(Silver, Steel)
            .Blob(new(0, 6, 5.4f), new(7.4f, 2.4f, 4.6f), Steel, new(-28, 0, 0))
            .Mirrored(() => m.Ball(new(8.9f, 1.6f, 1.5f), 1.4f, Gold)).Rod(new(0, 8, -1), new(0, 11.5f, -1), 1.2f, Gold)
            .Bend(new(0, 12, -1), new(0, 18, -9), new(0, 6, -12), 1.6f, Cherry, 2.5f)
            .Mirrored(() => m.Bend(new(0, 12, -1), new(3, 16, -5), new(4.4f, 10, -9), 1, Snow, 1.7f)),
        Outfit = m => m.Belt(Cocoa).Mirrored(() => m.Dome(new(5, 7.6f, 0), 3, Gold, 0, new(0, 0, -35)))
            .Plate(new(0, 4.6f, -5), default, 1.2f, Denim, new(-4, 3.8f), new(4, 3.8f), new(3.6f, -1.6f), new(0, -5),
                new(-3.6f, -1.6f))
            .Star(new(0, 4.8f, -5.5f), 2.4f, Gold),
    };

    /// <summary>
    /// Around's index picks the jewel's colour, so the number of spikes must stay within the length
    /// of Rainbow. Each jewel is centred on its spike's tip, so the two positions must match. The
    /// skirt takes the colour of the shirt to read as one dress, and hangs from the torso, not the
    /// thighs.
    /// </summary>
    public static readonly Look Queen = new()
    {
        Name = "Queen",
        Skin = Peach,
        Shirt = Pink,
        Trousers = Snow,
        Shoes = Gold,
        Gloves = Snow,
        Head = m => m.Child(Peach).Hair(Coral).Fringe(Coral)
            .Mirrored(() => m.Ball(new(7.2f, -4, -2.4f), 3.3f, Coral).Ball(new(2.8f, -4.6f, -5.8f), 3.3f, Coral))
            .Placed(new(0, 6.6f, -0.8f), new(-8, 0, 0), () => m
                .Ring(default, 5.2f, 1.1f, Snow).Rod(default, new(0, 3, 0), 5, Gold, 5.6f)
                .Dome(new(0, 2, 0), 4.2f, Magenta)
                .Around(6, i => m.Spike(new(0, 2.4f, 4.5f), new(0, 7.5f, 6.3f), 1.7f, Gold)
                    .Ball(new(0, 7.5f, 6.3f), 1, Rainbow[i]))),
        Outfit = m => m.Skirt(Pink, Snow).Collar(Snow),
        Tail = m => m.Cape(Magenta, Snow),
        TailRoot = Features.Nape,
    };

    /// <summary>
    /// The red nose is drawn over Child's button nose and just swallows it: the centres are 0.5
    /// apart, and 0.5 + 0.8 equals its radius of 1.3. Belt needs the same 1.25 as Girth: its radius
    /// becomes 5.45 * 1.25 = 6.8 around a shirt of 5.2 * 1.25 = 6.5, whereas an unscaled belt would
    /// vanish inside the belly.
    /// </summary>
    public static readonly Look Santa = new()
    {
        Name = "Santa",
        Skin = Peach,
        Shirt = Cherry,
        Trousers = Cherry,
        Shoes = Ink,
        Gloves = Snow,
        Girth = 1.25f,
        Head = m => m.Child(Peach).Hair(Snow).Curls(Snow).Beard(Snow).Ball(new(0, -1.2f, 8.2f), 1.3f, Blush)
            .Placed(new(0, 4.2f, -0.8f), new(-16, 0, 0), () => m
                .Ring(default, 7.4f, 1.7f, Snow).Rod(default, new(0, 5.4f, 0), 7.5f, Cherry, 4.5f)
                .Bend(new(0, 4.4f, 0), new(3, 13, -1), new(9.5f, 6, -2), 4.6f, Cherry, 1.1f)
                .Ball(new(10.4f, 4.6f, -2), 2.3f, Snow)),
        Outfit = m => m.Belt(Ink, 1.25f).Collar(Snow).Blob(new(-1, 4.4f, -7), new(4.8f, 4.4f, 3.4f), Tan)
            .Ring(new(-3.8f, 8, -7), 1.5f, 0.6f, Gold, new(0, 0, 38))
            .Rod(new(-3.4f, 7.4f, -7), new(-5.6f, 10.2f, -7), 1, Tan, 2.4f)
            .Star(new(-1, 4.2f, -10.2f), 2, Snow),
    };

    /// <summary>A child wrapped up for the snow.</summary>
    public static Look InWinter(Color skin, Color hair, Color coat, Color wool) => new()
    {
        Name = "Kid",
        Skin = skin,
        Shirt = coat,
        Trousers = Navy,
        Shoes = Cocoa,
        Gloves = wool,
        Girth = 1.1f,
        Head = m => m.Child(skin).Hair(hair).Fringe(hair).Placed(new(0, 2.6f, -0.6f), new(-18, 0, 0), () => m
            .Dome(default, 8.2f, wool, 8).Ring(new(0, 1.6f, 0), 7.7f, 1.4f, Snow).Ball(new(0, 9.8f, 0), 2.6f, Snow)),
        Outfit = m => m.Collar(wool).Block(new(2, 6, 4.2f), new(2.2f, 5, 1), wool, new(-10, 0, 8)),
    };
}
