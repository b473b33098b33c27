namespace Zindrel.Content.Models;

/// <summary>A particle effect and its place on the bicycle, in centimetres.</summary>
internal readonly record struct Emitter(ParticleEffect Effect, Vector3 Position)
{
    /// <summary>An object, in world units, whose emitters play for as long as it is switched on.</summary>
    public static SceneObject Build(string name, IEnumerable<Emitter> emitters)
    {
        var root = new SceneObject(name);
        foreach (var (effect, position) in emitters)
            root.AddChild("Emitter", position * ToyShapes.Centimetre)
                .Add(new ParticleSystem(effect) { PlayOnEnable = true });
        return root;
    }
}

internal static class EmitterPlacing
{
    public static Emitter At(this ParticleEffect effect, Vector3 position) => new(effect, position);

    /// <summary>One on each side, given the right one.</summary>
    public static Emitter[] Pair(this ParticleEffect effect, Vector3 right) =>
        [new(effect, right), new(effect, right with { X = -right.X })];
}
