namespace Zindrel.Content.Themes;

/// <summary>
/// A piece of scenery. Its variants are drawn once, when first needed, and share their meshes from then on.
/// </summary>
internal sealed class Prop(Action<Meshes, Random> draw, int variants = 1)
{
    private readonly Model?[] models = new Model?[variants];

    /// <summary>How many degrees it may be turned from facing the oncoming rider.</summary>
    public float Turn { get; init; } = 180;

    /// <summary>Adds what is alive about it to an object that stands where it does.</summary>
    public Action<SceneObject>? Fitting { get; init; }

    /// <summary>Whether it goes along with the fitted object, instead of standing still.</summary>
    public bool Moves { get; init; }

    /// <summary>For an arch: the half-width and the height of the hole that the course may take.</summary>
    public float Opening { get; init; }

    /// <summary>Whether it may share its room with other props.</summary>
    public bool IsAiry { get; init; }

    /// <summary>Whether it fills its box, so that it needs all of that to itself, within its own plot.</summary>
    public bool IsTower { get; init; }

    public Model Pick(Random dice) => Variant(dice.Next(variants));

    /// <summary>The boxes that hold a model's solid parts.</summary>
    public Bounds[] Parts(Model model)
    {
        var (min, max) = model.Bounds;
        if (Opening == 0)
            return [model.Bounds];
        return
        [
            new(min, max with { X = -Opening }),
            new(min with { X = Opening }, max),
            new(min with { Y = Opening }, max),
        ];
    }

    public Model Variant(int index)
    {
        if (models[index] is { } model)
            return model;
        var meshes = new Meshes();
        draw(meshes, new Random(index * 7919 + 11));
        return models[index] = meshes.Build();
    }
}
