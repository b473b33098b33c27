/*
 * Builds the looks of the spring pad, the fan and the speed lane, each as a scene object made from
 * shared meshes, animation callbacks and particles. A mesh whose shape depends on a size is
 * fetched by that size, so the drawing methods at the end must depend on nothing else. The fan
 * turns by itself. The spring and the lane instead hand out a part, the coil's transform and the
 * wake's particle system, which the caller has to stretch or start.
 */
using Gameplay.Character;
using Zindrel.Content.Models;
using Zindrel.Content.Roadside;

namespace Zindrel.Content.Courses;

public static partial class ObstacleModels
{
    private static readonly Sprite Chevron = SvgSprite.Of("chevron", 64, 64, """
        <g fill="none" stroke-linecap="round" stroke-linejoin="round">
        <path d="M12 43 32 23 52 43" stroke="#3d5a66" stroke-width="20"/>
        <path d="M12 43 32 23 52 43" stroke="#fff" stroke-width="13"/></g>
        """);

    /// <summary>
    /// The blue square covers the whole tile, so repeated tiles leave no gaps between the arrows.
    /// </summary>
    private static readonly Sprite LaneArrow = SvgSprite.Of("lane-arrow", 128, 128, $"""
        <rect width="128" height="128" fill="{Paint.Blue}"/>
        <path d="M10 72 64 26 118 72V120L64 74 10 120Z" fill="{Paint.Cyan}"/>
        <path d="M10 56 64 10 118 56V88L64 42 10 88Z" fill="#fff6a8"/>
        """);

    /// <summary>
    /// Alpha over a particle's life. A chevron that lives 1.4 s fades in over 0.21 s, stays full
    /// until 0.91 s and is gone at the end, so nothing pops in or out.
    /// </summary>
    private static readonly Curve FadeInAndOut = new((0, 0), (0.15f, 1), (0.65f, 1), (1, 0));

    /// <summary>
    /// At 0.6 units a second for 1.4 s each chevron travels 0.84 units. Two a second puts them 0.3
    /// apart, with about three in sight at once.
    /// </summary>
    private static readonly ParticleEffect RisingChevrons = new()
    {
        Sprite = Chevron,
        Colors = [Paint.Green.Lighter(0.15f)],
        Rate = 2,
        Speed = (0.6f, 0.6f),
        Lifetime = (1.4f, 1.4f),
        Size = (0.4f, 0.4f),
        AlphaOverLife = FadeInAndOut,
    };

    /// <summary>Streams back from the rear wheel, too low to cross the rider.</summary>
    private static readonly ParticleEffect Wake = new()
    {
        Sprite = ParticleSprites.Streak,
        Colors = [Paint.Cyan, Paint.Gold, Color.White],
        IsLocal = true,
        Rate = 60,
        Duration = 0.5f,
        EmitterSize = new Vector3(0.3f, 0.03f, 0),
        Direction = -Vector3.UnitZ,
        Speed = (2.2f, 3),
        Lifetime = (0.2f, 0.3f),
        Size = (0.018f, 0.03f),
        Stretch = 0.2f,
        AlphaOverLife = FadeInAndOut,
    };

    /// <summary>A pad of radius 0.45, nearly flush with the floor until its coil is stretched along y.</summary>
    public static SceneObject Spring(out Transform coil)
    {
        // The dark disc reaches to 0.385, just past the rim's inner edge at 0.38, so no floor
        // shows between them.
        var spring = Model("Spring", SharedMesh.Of(mesh => mesh
            .Lathe([new(0.47f, 0), new(0.44f, 0.03f), new(0.38f, 0.03f)], Paint.Gold, sides: 20,
                paint: (side, _) => side % 2 == 0 ? Paint.Gold : Paint.Ink)
            .FlatRing(0.02f, 0, 0.385f, Paint.Ink, sides: 20)), castsShadow: false);

        // The coil is modelled one unit high and its foot is sunk 0.07 below the floor, so its y
        // scale less 0.07 is the height of its top.
        coil = spring.AddMesh("Coil", SharedMesh.Of(DrawCoil), new Vector3(0, -0.07f, 0)).Transform;
        // At rest the top is 0.067 above the floor, and the cap's underside, at 0.8 of the height,
        // is at 0.04, just clear of the rim at 0.03. At a scale of 1 the top would be at 0.93.
        coil.LocalScale = new Vector3(1, 0.1372936f, 1);
        spring.AddParticles(RisingChevrons, Vector3.UnitY * 0.1f);
        return spring;
    }

    /// <summary>A grille in the floor, whose wisps show how high the draught reaches.</summary>
    public static SceneObject Fan(float radius, float height)
    {
        var fan = Model("Fan", SharedMesh.Of(radius, mesh => DrawGrille(mesh, radius)), castsShadow: false);
        // The blades are an object of their own so that they can turn under a still grille. The
        // angle comes from the time itself and not from steps added up, so the frame rate does not
        // change the speed.
        fan.Adopt(Model("Blades", SharedMesh.Of(radius, mesh => DrawBlades(mesh, radius)), castsShadow: false))
            .Animate((blades, time) => blades.LocalEulerAngles = new Vector3(0, time * 620, 0));

        // Lifetimes are worked out from this, so a wisp travels between 0.64 and 1.1 of the
        // height. With a height of 2.6 they live 0.8 to 1 s and cover about 1.7 to 2.9 units.
        const float WispSpeed = 2.6f;
        // The emitter is a square with a side of 1.4 radii. Its corners are 0.99 of the radius
        // from the middle, so no wisp starts outside the grille.
        fan.AddParticles(new ParticleEffect
        {
            Sprite = ParticleSprites.Streak,
            Colors = [Color.White, Paint.Cyan.Lighter(0.5f)],
            Rate = 50 * radius,
            EmitterSize = new Vector3(radius * 1.4f, 0, radius * 1.4f),
            Speed = (WispSpeed * 0.8f, WispSpeed * 1.1f),
            Lifetime = (height / WispSpeed * 0.8f, height / WispSpeed),
            Size = (0.03f, 0.06f),
            Stretch = 0.16f,
            AlphaOverLife = FadeInAndOut,
        });
        return fan;
    }

    /// <summary>A lane of arrows that run along +z, centred on the origin.</summary>
    public static SceneObject SpeedPlane(float width, float length, out ParticleSystem streaks)
    {
        var plane = new SceneObject("Speed plane");
        // The kerb is centred on y = 0, so its top is at 0.012. The lane lies at 0.016 to stay
        // clear of it, and is 0.1 smaller each way, which leaves a cream border of 0.05.
        plane.Adopt(Model("Kerb", SharedMesh.Of((width, length), mesh =>
            mesh.Box(Vector3.Zero, new Vector3(width, 0.024f, length), Paint.Cream, bevel: 0.01f)),
            castsShadow: false));

        // Across the lane the arrows are rounded to a whole number, at least one, so that none is
        // cut off at the side: a width of 2.6 gives two. Along it each takes 0.9 units, and a cut
        // arrow does no harm because they scroll.
        var surface = SharedMesh.Of((width, length), mesh => mesh.Quad(
            Vector3.UnitY * 0.016f, Vector3.UnitX * (width - 0.1f), Vector3.UnitZ * (length - 0.1f), Color.White,
            repeats: new Vector2(MathF.Max(1, MathF.Round(width / 1.3f)), length / 0.9f)));

        // The scrolling writes to the material, so each lane has its own.
        var lane = plane.AddChild("Lane");
        lane.Add(new MeshRenderer(surface, new Material(Materials.Standard) { IsUnlit = true, MainTexture = LaneArrow })
        {
            CastsShadow = false,
        });
        // Only the second texture axis moves, the one that runs along the lane.
        lane.Add(new TolvaneStudioAnimateTexture { texturesToAnimate = [new() { speed = new Vector2(0, -1.8f) }] });

        // Nothing here starts the wake; that is left to whoever receives it.
        streaks = plane.AddParticles(Wake, playOnEnable: false);
        // The emitter follows the rider each frame, 0.22 behind along the world's z, whichever way
        // the rider faces. Without a player it stays where it was.
        streaks.Object.Animate((pose, _) =>
        {
            if (Player.Exists)
                pose.Position = Player.Instance.Transform.Position + new Vector3(0, 0.04f, -0.22f);
        });
        return plane;
    }

    private static void DrawCoil(MeshBuilder mesh)
    {
        // The wire ends at 0.85, inside the cap that begins at 0.8, so the two stay joined however
        // far the coil is stretched.
        mesh.Winding(0.24f, 0.85f, turns: 4, wire: 0.04f, Paint.Steel);
        // Bands count from 0 between neighbouring points of the outline. Bands 3 and 5 are a ring
        // and the centre of the top, which makes a target.
        mesh.Lathe(
            [new(0, 0.8f), new(0.36f, 0.8f), new(0.36f, 0.92f), new(0.27f, 0.97f), new(0.19f, 0.99f),
                new(0.1f, 1), new(0, 1)],
            Paint.Green, sides: 20, paint: (_, band) => band is 3 or 5 ? Paint.Cream : Paint.Green);
    }

    private static void DrawGrille(MeshBuilder mesh, float radius)
    {
        // The heights keep the layers apart: this disc at 0.008, the blades at 0.018, the spokes
        // at 0.031, the ring at 0.034 and the hub up to 0.045.
        mesh.FlatRing(0.008f, 0, radius, Paint.Ink);
        mesh.Lathe(
            [new(radius + 0.05f, 0), new(radius + 0.02f, 0.045f), new(radius - 0.05f, 0.045f), new(radius - 0.06f, 0)],
            Paint.Cyan, sides: 24, paint: (side, _) => side % 3 == 0 ? Paint.Cream : Paint.Cyan);
        mesh.FlatRing(0.034f, radius * 0.56f, radius * 0.56f + 0.02f, Paint.Steel)
            .Puck(0, 0.045f, radius * 0.16f, Paint.Gold, sides: 10);
        // Each quad is one radius long and centred halfway out, so it runs from the middle to the
        // rim.
        mesh.Around(8, _ => mesh.Quad(
            new Vector3(0, 0.031f, radius / 2), Vector3.UnitX * 0.018f, Vector3.UnitZ * radius, Paint.Steel));
    }

    private static void DrawBlades(MeshBuilder mesh, float radius)
    {
        // The blades are drawn for a radius of 1 and scaled sideways only. Their farthest corner
        // is at 0.86 of the radius.
        using var _ = mesh.At(Vector3.UnitY * 0.018f, scale: new Vector3(radius, 1, radius));
        mesh.Around(4, _ => mesh.Face(Vector3.UnitY, Paint.Cyan.Lighter(0.55f),
            Vector3.Zero, new(-0.18f, 0, 0.55f), new(-0.08f, 0, 0.85f), new(0.2f, 0, 0.84f), new(0.42f, 0, 0.66f)));
    }
}
