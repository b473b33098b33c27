/*
 * Draws a small made-up world and a row of interface graphics without starting the game itself,
 * once for each quality level. TestCard sets the global render settings, wakes Scene and Screen,
 * places the camera and waits. The same tile sprite and toy mesh serve in both halves, so a fault
 * in one of them can be told from a fault in how it is drawn.
 */
using Zindrel.Content;
using Zindrel.Content.Screens;

namespace Zindrel.Playtest;

/// <summary>A test card with one of everything that the renderer draws, at both quality levels.</summary>
public static class RendererShots
{
    private static readonly Color Ink = Color.Hex(0x242048), Orange = Color.Hex(0xff9a3c), Grass = Color.Hex(0x8fd46a);

    /// <summary>
    /// The rounded corners end at 2 + 16 = 18, just inside the border of 19, so that the border
    /// holds the whole curve.
    /// </summary>
    private static readonly Sprite Tile = SvgSprite.Of("tile", 64, 64, """
        <rect x="2" y="2" width="60" height="60" rx="16" fill="#fff" stroke="#248" stroke-width="4"/>
        <path d="M32 20 44 44H20z" fill="#e44"/>
        """, border: 19);

    /// <summary>
    /// Built once and shared by the toy, the towers and the portrait on the screen.
    /// </summary>
    private static readonly Mesh Toy = MeshBuilder.Make(mesh => mesh
        .Box(new Vector3(0, 0.15f, 0), new Vector3(0.2f, 0.2f, 0.4f), Orange, bevel: 0.03f)
        .Sphere(new Vector3(0, 0.36f, 0.1f), 0.1f, Color.White)
        .Cylinder(Vector3.Zero, new Vector3(0.3f, 0.4f, 0), 0.015f, Ink));

    public static IEnumerable<Shot> All() => [TestCard(level: 0), TestCard(level: 1)];

    /// <summary>
    /// The settings are global, so each card sets both before it wakes anything and does not depend
    /// on the card before it.
    /// </summary>
    private static Shot TestCard(int level) => new($"test-card-{level}", host =>
    {
        (RenderSettings.QualityLevel, RenderSettings.Shadows) = (level, level == 0 ? Shadows.Off : Shadows.Hard);
        Scenes.Wake(Scene());
        Scenes.Wake(Screen());
        Shot.Look(new Vector3(0, 0.8f, -1.4f), new Vector3(0, 0.4f, 0));
        // Gives the fountain time to throw some particles before the picture.
        host.Wait(0.5f);
    });

    private static SceneObject Scene()
    {
        var root = new SceneObject("Scene");
        // The slab is 80 long around z = 38, so it reaches from -2, behind the camera, to 78. Its
        // top lies at y = -0.15 + 0.15 = 0, where the toy stands.
        root.AddMesh("Road",
            MeshBuilder.Make(mesh => mesh.Box(new Vector3(0, -0.15f, 38), new Vector3(3, 0.3f, 80), Grass)));
        root.AddMesh("Toy", Toy);
        // The towers grow as they recede: the first is 4 times the toy's size at z = 2, the last
        // 18 times at z = 51. They give the picture depth, from near to far.
        for (int i = 0; i < 15; i++)
            root.AddMesh("Tower", Toy, new Vector3(-2.5f - i, -0.5f, 2 + 3.5f * i))
                .Transform.LocalScale = new Vector3(4 + i);

        var block = MeshBuilder.Make(mesh => mesh.Box(Vector3.Zero, Vector3.One, Color.White));
        var tiled = new Material(Materials.Triplanar) { MainTexture = Tile };
        root.AddMesh("Triplanar", block, new Vector3(1.5f, 0.5f, 3.5f), tiled);
        // At 0.4 alpha, what lies behind the block has to show through it.
        root.AddMesh("Veil", block, new Vector3(-1, 0.5f, 5),
            new Material(Materials.Standard) { Blend = Blend.Alpha, Tint = Orange with { A = 0.4f } });
        var sign = root.AddChild("Sign", new Vector3(0, 1.2f, 3));
        sign.Add(new SpriteRenderer { Sprite = Tile, Size = new Vector2(0.8f) });
        sign.Add(new TextRenderer { Text = "Stage 12", Size = 0.25f, Outline = Ink });
        var fountain = new ParticleEffect
        {
            Sprite = Tile,
            Rate = 30,
            Speed = (1, 2),
            Spread = (0, 30),
            Spin = (-90, 90),
        };
        // PlayOnEnable starts it when the scene is woken, as nothing else here does.
        root.AddChild("Fountain", new Vector3(-0.8f, 0, 1)).Add(new ParticleSystem(fountain) { PlayOnEnable = true });
        return root;
    }

    private static SceneObject Screen()
    {
        var root = Ui.Screen("Screen", new Canvas());
        // The model is made by a function, so the portrait gets an object of its own and not the
        // toy that stands in the scene.
        var portrait = new ModelSprite("toy", new Vector2(104), () => new SceneObject("Model").AddMesh("Toy", Toy));
        Graphic[] graphics =
        [
            new Image { Sprite = Tile },
            new Image { Sprite = Tile, FillAmount = 0.6f },
            new Image { Sprite = Tile, FillAmount = 0.7f, FillMode = FillMode.Radial },
            new Image { Sprite = portrait },
            new Image { Color = Ink with { A = 0.5f } },
            new Label { Text = "Jump!", Outline = Ink },
            new Label { Text = "Shrinks to fit", Outline = Ink },
            new Label { Text = "A longer text wraps at its blanks", Wraps = true, Color = Ink, Align = TextAlign.Left },
        ];
        // Eight cells of 104 at steps of 120 leave gaps of 16 and run from x = -420 to 420,
        // centred on the screen.
        foreach (var (i, graphic) in graphics.Index())
            root.Box("Cell", Place.Center(i * 120 - 420, 290, 104, 104)).Add(graphic);

        return root;
    }
}
