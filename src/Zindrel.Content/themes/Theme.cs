using Zindrel.Content.Roadside;

namespace Zindrel.Content.Themes;

/// <summary>The look of one world: its sky, its roads and the land around them.</summary>
public abstract class Theme
{
    /// <summary>How far a deck's solid body reaches below its top.</summary>
    public const float DeckThickness = 0.3f;

    /// <summary>Whatever kills has this colour, in every world, and nothing else has.</summary>
    public static readonly Color Danger = Color.Hex(0xff2a3c);

    public abstract Sky Sky { get; }

    /// <summary>Posts, frames and harmless walls.</summary>
    public abstract Color Structure { get; }

    /// <summary>Stands out from the road: floors that move, and trim.</summary>
    public abstract Color Accent { get; }

    public virtual Shards Shards => new(Accent.Lighter(0.45f), Accent);

    /// <summary>
    /// Draws a piece of road with its top at y = 0, centred on x = 0 and running from z = 0 to
    /// <paramref name="length"/>.
    /// <paramref name="distance"/> is how far along the course it starts, so that a pattern can run on across pieces.
    /// </summary>
    public abstract void DrawRoad(Meshes meshes, float width, float length, float distance);

    /// <summary>
    /// Draws a round floor with its top at y = 0, centred on the origin: a stepping stone or a corner.
    /// </summary>
    public abstract void DrawDisc(Meshes meshes, float radius);

    /// <summary>
    /// Draws the pad that a flag or a roadside attraction stands on, with its top at y = 0, centred on the origin.
    /// </summary>
    public abstract void DrawPad(Meshes meshes, float width, float length);

    /// <summary>
    /// Paves over the rim of a pad that ends at the origin and lies towards -z, for a road that goes on from it.
    /// </summary>
    public abstract void OpenPadRim(Meshes meshes, float roadWidth);

    /// <summary>Paves over the rim of a disc about the origin, for a road that leaves it along +z.</summary>
    public abstract void OpenDiscRim(Meshes meshes, float radius, float roadWidth);

    /// <summary>Draws a floor that moves, with its top at y = 0, centred on the origin.</summary>
    public abstract void DrawPlatform(Meshes meshes, Vector2 size);

    /// <summary>Draws one of the two rods that a platform runs on.</summary>
    public virtual void DrawRail(Meshes meshes, Vector3 from, Vector3 to) =>
        meshes.Lit.StripedRod(from, to, 0.045f, (int)(Vector3.Distance(from, to) * 4), Structure, Accent, sides: 5);

    /// <summary>
    /// Adds the scenery, near and far, of one slice of the land. It is for looks and has no colliders.
    /// </summary>
    public abstract void AddScenery(Plot plot);
}
