using static Zindrel.Content.Models.Paints;

namespace Zindrel.Content.Models;

/// <summary>Faces, hair and clothes that several characters share.</summary>
internal static class Features
{
    private const float HeadRadius = 8;

    /// <summary>Where a scarf or a cape is tied, from the hips.</summary>
    public static readonly Vector3 Nape = new(0, 9, -3.2f);

    extension(MeshBuilder m)
    {
        /// <summary>
        /// Draws on the head's surface, so many degrees to its right and up, with z pointing outward.
        /// </summary>
        public MeshBuilder OnHead(float right, float up, Action draw, float radius = HeadRadius)
        {
            using (m.At(default, new(-up, right, 0)))
            using (m.At(new(0, 0, radius)))
                draw();
            return m;
        }

        public MeshBuilder Skull(Color skin) => m.Ball(default, HeadRadius, skin);

        public MeshBuilder Gaze(float size = 1.55f) => m.Eyes(new(3.1f, -0.3f, 7.2f), size);

        public MeshBuilder Cheeks() =>
            m.Mirrored(() => m.OnHead(39, -20, () => m.Ellipsoid(new(0, 0, -0.2f), new(1.4f, 0.95f, 0.4f), Blush, 7)));

        public MeshBuilder Grin(float up = -21, float radius = HeadRadius) => m.OnHead(0, up, () => m
            .Plate(new(0, 0, -0.25f), new(6, 0, 0), 0.7f, Color.Hex(0x7a2638),
                MeshBuilder.Arc(default, 1.7f, 180, 360, 8))
            .Blob(new(0, -1.1f, -0.05f), new(0.9f, 0.5f, 0.2f), Blush), radius);

        /// <summary>A whole smiling head, with ears and a button nose.</summary>
        public MeshBuilder Child(Color skin) => m.Skull(skin).Gaze().Cheeks().Grin()
            .Ball(new(0, -1.5f, 7.8f), 0.8f, Color.Lerp(skin, Coral, 0.3f))
            .Mirrored(() => m.Blob(new(7.9f, -1.2f, 0.4f), new(1.1f, 1.7f, 1.2f), skin));

        /// <summary>A whole animal's head but for its ears.</summary>
        public MeshBuilder Beast(Color fur, Color muzzle, Color nose) => m.Skull(fur).Gaze().Cheeks().Grin(-27, 8.4f)
            .Mirrored(() => m.Blob(new(1.2f, -2.7f, 7.4f), new(1.8f, 1.35f, 1.4f), muzzle))
            .Blob(new(0, -1.7f, 8.5f), new(1, 0.7f, 0.7f), nose);

        /// <summary>Covers the top and the back of the head, and leaves the face free.</summary>
        public MeshBuilder Hair(Color color) => m.Dome(default, 8.5f, color, -8, new(-42, 0, 0));

        public MeshBuilder Fringe(Color color)
        {
            for (int tuft = -1; tuft <= 1; tuft++)
                m.OnHead(tuft * 27, 30 - Math.Abs(tuft) * 3, () => m
                    .Blob(default, new(2.6f, 1.7f, 1), color, new(0, 0, -20)));
            return m;
        }

        /// <summary>Tufts along the nape, where the player looks all the time.</summary>
        public MeshBuilder Curls(Color color)
        {
            for (int tuft = -2; tuft <= 2; tuft++)
                m.OnHead(180 + tuft * 27, -26 + tuft * tuft * 2.5f, () => m
                    .Ellipsoid(default, new(2.1f, 2.7f, 1.5f), color, 7));
            return m;
        }

        /// <summary>Three uneven spots on the back of the head.</summary>
        public MeshBuilder Spots(Color color, float radius = HeadRadius) => m
            .OnHead(165, 22, () => m.Blob(default, new(1.8f, 1.8f, 0.4f), color), radius)
            .OnHead(196, 8, () => m.Blob(default, new(1.2f, 1.2f, 0.4f), color), radius)
            .OnHead(174, -10, () => m.Blob(default, new(0.9f, 0.9f, 0.4f), color), radius);

        /// <summary>A hood or helmet with a round opening for the face.</summary>
        public MeshBuilder Hood(Color color, Color rim, float radius = 9.2f) => m
            .Dome(default, radius, color, -30, new(-95, 0, 0))
            .Ring(new(0, -0.4f, radius / 2), radius * 0.83f, 0.95f, rim, new(-95, 0, 0));

        /// <summary>A raised stripe over a helmet, from the brow to the nape.</summary>
        public MeshBuilder Crest(Color color)
        {
            using (m.At(default, scale: new(2, 1, 1)))
            {
                return m.Bend(new(0, 1, 8.6f), new(0, 8.2f, 8), new(0, 8.7f, 0), 0.9f, color)
                    .Bend(new(0, 1, -8.6f), new(0, 8.2f, -8), new(0, 8.7f, 0), 0.9f, color);
            }
        }

        public MeshBuilder PointedEars(Color fur, Color inside, float height) => m.Mirrored(() =>
        {
            using (m.At(new(4.4f, 5, 0), new(0, 0, -22), new(1, 1, 0.6f)))
                m.Spike(default, new(0, height, 0), 3.4f, fur)
                    .Spike(new(0, 0, 1.6f), new(0, height - 1.3f, 0.7f), 2.3f, inside);
        });

        public MeshBuilder Beard(Color color) => m
            .Blob(new(0, -6.2f, 4.6f), new(5.6f, 4.2f, 3.6f), color)
            .Mirrored(() => m.Ball(new(5.2f, -4, 3.8f), 2.5f, color)
                .Blob(new(1.8f, -2.7f, 7.6f), new(2.2f, 1, 1), color, new(0, 15, -15)));

        public MeshBuilder Collar(Color color) => m.Ring(new(0, 9.1f, 0), 3.4f, 1.35f, color);

        public MeshBuilder Belt(Color color, float girth = 1)
        {
            using (m.At(new(0, 2.2f, 0), scale: new(girth, 1, 0.86f * girth)))
                return m.Rod(new(0, -0.8f, 0), new(0, 0.8f, 0), 5.45f, color)
                    .Block(new(0, 0, 5.4f), new(2.4f, 2.1f, 0.8f), Gold);
        }

        public MeshBuilder Skirt(Color color, Color hem) => m
            .Rod(new(0, -1, 0), new(0, 3.4f, 0), 7, color, 4.4f).Ring(new(0, -1, 0), 6.8f, 0.7f, hem);

        public MeshBuilder Backpack(Color bag, Color pocket) => m
            .Block(new(0, 5.2f, -5.2f), new(6.8f, 6.8f, 3.8f), bag)
            .Block(new(0, 4.1f, -7.2f), new(4.4f, 3, 1.4f), pocket);

        /// <summary>The two loose ends of a scarf or a band.</summary>
        public MeshBuilder ScarfEnds(Color color) => m
            .Blob(new(3.4f, 0, -3), new(1.4f, 0.55f, 4.4f), color, new(0, -48, 35))
            .Blob(new(3.2f, -1.4f, -1.6f), new(1.2f, 0.55f, 3.6f), color.Darker(0.1f), new(-22, -62, 35));

        /// <summary>Hangs from the nape, with a star on its back.</summary>
        public MeshBuilder Cape(Color cloth, Color trim) => m.Placed(default, new(24, 0, 0), () => m
            .Plate(default, default, 0.8f, cloth, new(-3.4f, 0.5f), new(3.4f, 0.5f), new(6.4f, -8.5f), new(0, -9.6f),
                new(-6.4f, -8.5f))
            .Bend(new(-6.4f, -8.5f, 0), new(0, -10.6f, 0), new(6.4f, -8.5f, 0), 0.8f, trim)
            .Star(new(0, -5, -0.3f), 2.3f, Gold));
    }
}
