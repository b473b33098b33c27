/*
 * Describes the animal and other odd characters as Look objects: colours, sometimes a girth, and
 * callbacks that draw the head, the outfit and often a tail. The callbacks are only stored here,
 * and each draws on the builder it is given. Positive z is the face's side and negative z the
 * back. Nested callbacks use the same builder, so their points count from wherever the enclosing
 * call has moved it. Parts that should show are set slightly proud of the surface behind them, so
 * a change of depth can bury them.
 */
using static Zindrel.Content.Models.Paints;

namespace Zindrel.Content.Models;

/// <summary>The characters who are animals, or stranger things.</summary>
internal static class Creatures
{
    /// <summary>
    /// OnHead takes an angle around the head, with 0 at the face and 180 at the back, and then one
    /// upwards. The three stripes go down the back of the head in steps of 23 degrees, and need no
    /// mirroring as they lie on the middle line.
    /// </summary>
    public static readonly Look Cat = new()
    {
        Name = "Cat",
        Skin = Steel,
        Shirt = Coral,
        Trousers = Steel,
        Shoes = Snow,
        Gloves = Snow,
        Head = m => m.Beast(Steel, Snow, Pink).PointedEars(Steel, Pink, 7).Mirrored(() => m
                .Rod(new(4.5f, -2, 6), new(11.5f, -0.8f, 5), 0.2f, Snow)
                .Rod(new(4.5f, -2.6f, 6), new(11.3f, -3.6f, 5), 0.2f, Snow))
            .OnHead(180, 35, () => m.Blob(default, new(3.4f, 0.8f, 0.4f), Slate), 7.7f)
            .OnHead(180, 12, () => m.Blob(default, new(4, 0.8f, 0.7f), Slate), 7.5f)
            .OnHead(180, -11, () => m.Blob(default, new(3, 0.8f, 0.4f), Slate), 7.7f),
        Outfit = m => m.Collar(Teal).Ball(new(0, 7.6f, 4.4f), 1.3f, Gold),
        Tail = m => m.Bend(default, new(9, -1, -8), new(9, 9, -5), 1.3f, Steel, 1.6f)
            .Ball(new(9, 9.6f, -4.9f), 1.8f, Snow),
    };

    /// <summary>
    /// The ears are drawn one by one because they differ: one stands up, the other is two blobs
    /// with the upper one folded outwards. The pink lining reaches z 1.7, past the ear's 1.4, so it
    /// shows only in front.
    /// </summary>
    public static readonly Look Rabbit = new()
    {
        Name = "Rabbit",
        Skin = Snow,
        Shirt = Mint,
        Trousers = Lilac,
        Shoes = Pink,
        Head = m => m.Beast(Snow, Cream, Pink).Box(new(0, -4.2f, 7.7f), new(1.5f, 1.4f, 0.5f), Snow)
            .Blob(new(3.8f, 12.5f, 0), new(2.4f, 7, 1.4f), Snow, new(0, 0, -10))
            .Blob(new(3.8f, 12.5f, 0.8f), new(1.3f, 5, 0.9f), Pink, new(0, 0, -10))
            .Blob(new(-3.8f, 10, 0), new(2.3f, 4.8f, 1.4f), Snow, new(0, 0, 12))
            .Blob(new(-7.4f, 13.2f, 0.4f), new(4.2f, 2, 1.4f), Snow, new(0, 0, 22)),
        Outfit = m => m.Spike(new(2.4f, 7.6f, -5.4f), new(-4, 1.5f, -5), 2, Orange)
            .Bend(new(2.4f, 7.6f, -5.4f), new(4, 9.5f, -5.6f), new(6.6f, 9, -5.6f), 0.7f, Leaf, 1.2f),
        Tail = m => m.Ball(new(0, -0.5f, -2), 2.5f, Snow),
    };

    /// <summary>
    /// The head is built without Skull or Beast, so the eyes need their own bulges. The white ball
    /// reaches z 6.1, past the green one's 5.6, and leaves a green lid around it.
    /// </summary>
    public static readonly Look Frog = new()
    {
        Name = "Frog",
        Skin = Lime,
        Shirt = Lemon,
        Trousers = Lime,
        Shoes = Teal,
        Head = m => m.Blob(new(0, -1.6f, 0), new(10, 6.4f, 8), Lime)
            .Bend(new(-5, -1.8f, 6.8f), new(0, -5.4f, 9), new(5, -1.8f, 6.8f), 0.4f, Pine)
            .Mirrored(() => m.Ball(new(4.8f, 4.6f, 2), 3.6f, Lime).Ball(new(4.9f, 4.8f, 3.3f), 2.8f, Snow)
                .Blob(new(7, -1.8f, 5.4f), new(1.4f, 1, 0.5f), Blush, new(0, 42, 0)))
            .Placed(new(0, -2, 0), default, () => m.Spots(Leaf, 7.7f))
            .Eyes(new(4.9f, 4.8f, 5.8f), 1.5f, 5),
        Outfit = m => m.Skirt(Lemon, Gold).Collar(Gold).Ball(new(0, 6, 4), 0.7f, Teal)
            .Ball(new(0, 3.8f, 4.4f), 0.7f, Teal),
    };

    /// <summary>
    /// The patches are tilted and pressed flat against the head, behind the eyes. The bamboo's
    /// leaves grow from the rod's upper end, (-10, 14, -6).
    /// </summary>
    public static readonly Look Panda = new()
    {
        Name = "Panda",
        Skin = Snow,
        Shirt = Snow,
        Sleeves = Ink,
        Gloves = Ink,
        Trousers = Ink,
        Shoes = Slate,
        Girth = 1.3f,
        Head = m => m.Beast(Snow, Snow, Ink).Mirrored(() => m
                .Blob(new(6.2f, 6.6f, 0), new(3.1f, 3.1f, 1.8f), Ink)
                .OnHead(25, -3, () => m.Blob(new(0, 0, -0.3f), new(2.2f, 2.7f, 0.75f), Slate, new(0, 0, 25))))
            .Eyes(new(3.2f, -0.2f, 7.6f), 1.3f),
        Outfit = m => m.Collar(Cherry).Rod(new(4, 0, -6), new(-10, 14, -6), 0.9f, Leaf)
            .FeatherWing(new(-10, 14, -6), new(0, 0, 100), 6, Lime, Leaf, Lime),
        Tail = m => m.Ball(new(0, -0.5f, -2.4f), 1.9f, Snow),
    };

    /// <summary>
    /// The head is 13 deep, so its front is at z 6.5. The screen reaches 6.2 + 0.8 = 7, which is
    /// why the eyes and mouth lie at z 7. The back has three slots: one in the middle and a
    /// mirrored pair. The tail is a winding key with its own root.
    /// </summary>
    public static readonly Look Robot = new()
    {
        Name = "Robot",
        Skin = Steel,
        Shirt = Teal,
        Sleeves = Steel,
        Trousers = Slate,
        Shoes = Gold,
        Gloves = Gold,
        Head = m => m.Block(new(0, -0.4f, 0), new(16, 13, 13), Silver)
            .Block(new(0, -0.4f, 6.2f), new(11.5f, 8, 1.6f), Navy)
            .Bend(new(-2, -2, 7), new(0, -3.8f, 7), new(2, -2, 7), 0.4f, Mint)
            .Mirrored(() => m.Blob(new(2.8f, 0.8f, 7), new(1.2f, 1.7f, 0.3f), Mint)
                .Rod(new(8, 0, 0), new(10, 0, 0), 2.6f, Coral, 1.8f)
                .Box(new(2.2f, 0, -6.5f), new(1.2f, 5, 0.4f), Slate))
            .Box(new(0, 0, -6.5f), new(1.2f, 5, 0.4f), Slate).Rod(new(0, 6, 0), new(0, 11, 0), 0.45f, Slate)
            .Ball(new(0, 11.6f, 0), 1.7f, Coral),
        Outfit = m => m.Block(new(0, 5, 0), new(10.4f, 8.4f, 9), Teal).Star(new(0, 5, 4.5f), 2.2f, Lemon),
        Tail = m => m.Rod(default, new(0, 0, -4), 0.7f, Gold)
            .Mirrored(() => m.Ring(new(2.4f, 0, -4), 1.8f, 0.7f, Gold, new(90, 0, 0))),
        TailRoot = new(0, 5, -4),
    };

    public static readonly Look Dinosaur = new()
    {
        Name = "Dinosaur",
        Skin = Leaf,
        Shirt = Leaf,
        Trousers = Leaf,
        Shoes = Pine,
        Girth = 1.15f,
        Head = m =>
        {
            m.Skull(Leaf).Eyes(new(3.7f, 2, 6.7f), 1.5f, 28).Blob(new(0, -2.6f, 6), new(5.8f, 3, 5.2f), Leaf)
                .Blob(new(0, -5, 5), new(5, 2, 5), Cream)
                .Mirrored(() => m.Ball(new(1.7f, -0.9f, 9.9f), 0.55f, Pine)
                    .Spike(new(3, -3.8f, 9.4f), new(3, -6, 9.6f), 0.8f, Snow));
            // Six spikes, at 50, 80, 110, 140, 170 and 200 degrees. Past 90 they go over the crown
            // and down the back, the last one 20 degrees below level. Each starts 0.6 under the
            // surface so that no gap shows at its base.
            for (int up = 50; up <= 200; up += 30)
                m.OnHead(0, up, () => m.Spike(new(0, 0, -0.6f), new(0, 0, 4), 2.1f, Orange));
        },
        Outfit = m => m.Blob(new(0, 4.4f, 3.8f), new(3.6f, 3.8f, 2.1f), Cream)
            .Spike(new(0, 6, -4), new(0, 7, -8), 1.8f, Orange),
        Tail = m => m.Bend(new(0, 0.5f, 0), new(1, -1, -8), new(9, 3, -10), 3.2f, Leaf, 0.7f)
            .Spike(new(0.7f, 2, -4), new(0.7f, 5.4f, -5), 1.5f, Orange)
            .Spike(new(3.6f, 1.6f, -7.4f), new(3.4f, 4.8f, -8), 1.2f, Orange),
    };

    /// <summary>
    /// The muzzle narrows from 3 to 1 and the nose sits on its end. The tail does the reverse,
    /// swelling from 1.3 to 3.7, and its pale tip starts a little beyond the bend's end but within
    /// its thickness.
    /// </summary>
    public static readonly Look Fox = new()
    {
        Name = "Fox",
        Skin = Orange,
        Shirt = Pine,
        Trousers = Orange,
        Shoes = Cocoa,
        Gloves = Cocoa,
        Head = m => m.Skull(Orange).Gaze().PointedEars(Orange, Cocoa, 10)
            .Bend(new(0, -3, 5.6f), new(0, -3.2f, 8), new(0, -2.4f, 10), 3, Cream, 1).Ball(new(0, -2, 10.9f), 1, Ink)
            .Mirrored(() => m.Spike(new(4.4f, -3.2f, 2.4f), new(12, -4, 1), 3.4f, Cream)),
        Outfit = m => m.Collar(Cream).Belt(Cocoa),
        Tail = m => m.Bend(default, new(4, -1, -6), new(8, 4, -6), 1.3f, Orange, 3.7f)
            .Spike(new(8.9f, 5.6f, -6), new(12, 12, -5.6f), 3.2f, Cream),
    };

    /// <summary>
    /// The single eye is three layers, each reaching further forward: white to z 8.6, violet to 8.9
    /// and the glint to 9.2. The belt is given the same 0.88 as Girth, so change both together.
    /// </summary>
    public static readonly Look Alien = new()
    {
        Name = "Alien",
        Skin = Mint,
        Shirt = Violet,
        Trousers = Violet,
        Shoes = Silver,
        Girth = 0.88f,
        Head = m => m.Skull(Mint).Spots(Teal).Grin(-28).Cheeks().Blob(new(0, 1, 6), new(3.8f, 3.8f, 2.6f), Snow)
            .Blob(new(0, 1, 8.2f), new(1.9f, 2, 0.7f), Violet).Ball(new(0.6f, 1.8f, 8.6f), 0.6f, Snow)
            .Mirrored(() => m.Bend(new(3, 7, 0), new(3.6f, 13, 0), new(7.6f, 13.6f, 0), 0.6f, Mint)
                .Ball(new(8.2f, 13.6f, 0), 1.9f, Magenta)
                .Rod(new(7, 0, 0), new(12, 1.4f, 0), 0.8f, Mint, 2.3f)),
        Outfit = m => m.Ring(new(0, 8.6f, 0), 4.6f, 1.1f, Silver).Belt(Lemon, 0.88f).Backpack(Silver, Magenta),
    };

    public static readonly Look Toadstool = new()
    {
        Name = "Toadstool",
        Skin = Cream,
        Shirt = Cream,
        Trousers = Leaf,
        Shoes = Toffee,
        Head = m =>
        {
            m.Skull(Cream).Gaze().Cheeks().Grin();
            // The cap has its own space, tipped back by 14 degrees. The face is drawn before it
            // and stays level.
            using (m.At(new(0, 3.4f, -1), new(-14, 0, 0)))
            {
                // The underside widens from 7 to 12.6 and the top narrows from 12.6 to 3.4, so
                // they meet at local y 0, where the ring covers the seam. Spots alternate between
                // y 3, z 10 and y 6.6, z 7. Those depths match the cone, whose radius there is
                // about 10.1 and 7.1, and its slope of 40 degrees gives the spots their tilt.
                // Change the cone and the spots must follow.
                m.Rod(new(0, -1.6f, 0), default, 7, Tan, 12.6f).Rod(default, new(0, 11, 0), 12.6f, Denim, 3.4f)
                    .Ring(default, 12.4f, 1, Azure).Ball(new(0, 9.6f, 0), 4, Denim)
                    .Around(7, i => m
                        .Blob(new(0, 3 + i % 2 * 3.6f, 10 - i % 2 * 3), new(1.6f, 1.6f, 0.4f), Lemon, new(-40, 0, 0)));
            }
        },
        Outfit = m => m
            .Placed(new(0, 8.6f, 0), default, () => m
                .Around(7, _ => m.Blob(new(0, -0.6f, 4.4f), new(1.9f, 0.6f, 2.8f), Leaf, new(35, 0, 0)))),
    };

    /// <summary>
    /// Both layers of an ear share one rotation so that they stay aligned, and the pink one is set
    /// 0.7 further forward. The hat's bobble and the tail's tuft sit at the ends of the shapes
    /// before them.
    /// </summary>
    public static readonly Look Elephant = new()
    {
        Name = "Elephant",
        Skin = Lilac,
        Shirt = Gold,
        Trousers = Denim,
        Shoes = Lilac,
        Girth = 1.22f,
        Head = m => m.Skull(Lilac).Gaze().Cheeks()
            .Bend(new(0, -2.2f, 6.6f), new(0, -7.5f, 14), new(0, 0, 14.5f), 2.3f, Lilac, 1.3f)
            .Mirrored(() => m.Blob(new(10.6f, 0.4f, -1), new(5.2f, 6.4f, 1.2f), Lilac, new(0, 12, -12))
                .Blob(new(10.8f, 0.4f, -0.3f), new(3.6f, 4.7f, 0.9f), Pink, new(0, 12, -12))
                .Spike(new(2.8f, -4.4f, 5.8f), new(4, -5.4f, 10), 0.9f, Snow))
            .Spike(new(0, 7.2f, 0), new(1, 14, 0), 2.8f, Teal).Ball(new(1, 14, 0), 1.1f, Lemon),
        Outfit = m => m.Collar(Teal),
        Tail = m => m.Bend(default, new(0, 2, -5), new(2, -1, -6), 0.6f, Lilac).Ball(new(2, -1.4f, -6), 1.2f, Violet),
    };
}
