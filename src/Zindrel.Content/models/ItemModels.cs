using static Zindrel.Content.Models.Paints;

namespace Zindrel.Content.Models;

/// <summary>The items on their own, for display: sleeping trees with their origin on the ground, facing +z.</summary>
public static class ItemModels
{
    private static readonly Lazy<Mesh> UmbrellaMesh = ToyShapes.Later(m =>
    {
        m.Rod(new(0, -2, 0), new(0, 43, 0), 0.6f, Toffee).Ball(new(0, 43.5f, 0), 1.3f, Gold)
            .Bend(new(0, -2, 0), new(1.8f, -7.5f, 0), new(3.6f, -2.4f, 0), 0.8f, Toffee)
            .Around(12, _ => m.Ball(new(0, 28.8f, 23), 0.9f, Gold));
        Vector2[] underside = [new(0, 40.4f), new(13, 37.4f), new(23, 29)];
        Vector2[] top = [new(23, 29), new(19.6f, 34.4f), new(13.8f, 38.6f), new(7, 41), new(0, 41.8f)];
        m.Lathe([.. underside, .. top], default, 12, paint: (side, _) => side % 2 == 0 ? Snow : Rainbow[side / 2]);
    });

    public static int BikeCount => Collection.Bikes.Length;

    public static int CharacterCount => Collection.Characters.Length;

    public static int PetCount => Collection.Companions.Length;

    public static int TrailCount => Trails.Count;

    /// <summary>About 0.45 long and 0.3 high.</summary>
    public static SceneObject Bike(int id) => Model("Bike", space => new Bicycle(space)
        .Fit(Collection.Bikes[id], isShown: true));

    /// <summary>Standing and waving, about 0.45 high.</summary>
    public static SceneObject Character(int id) => Model("Character", space =>
    {
        var figure = new Figure(space, "Figure");
        figure.Dress(Collection.Characters[id], isShown: true);
        Gestures.Wave(figure, 0);
        space.Add(new Animator { Controller = a => Gestures.Wave(figure, a.Time), Range = Gestures.Range });
    });

    /// <summary>A character's head on its own, hat and all, for its face to fill a picture.</summary>
    public static SceneObject Head(int id) =>
        Model("Head", space => space.AddPiece(Collection.Characters[id].HeadMesh));

    /// <summary>About 0.25 high: twice the size at which it rides along.</summary>
    public static SceneObject Pet(int id) =>
        Model("Pet", space => Collection.Companions[id].AddTo(space), magnification: 2);

    /// <summary>A ribbon and particles that start 0.14 behind the origin, and stream out when it moves.</summary>
    public static SceneObject Trail(int id) => Trails.Build(id);

    /// <summary>Open, about 0.45 high and wide, with its origin at the grip.</summary>
    public static SceneObject Umbrella() => Model("Umbrella", space => space.AddPiece(UmbrellaMesh));

    private static SceneObject Model(string name, Action<SceneObject> fill, float magnification = 1)
    {
        var root = new SceneObject(name);
        fill(root.AddCentimetres(magnification));
        return root;
    }
}
