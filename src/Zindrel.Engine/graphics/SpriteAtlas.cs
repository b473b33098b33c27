/*
 * Finds sprites by name: duplicates throw at construction, unknown names give null.
 */
namespace Zindrel.Engine;

public sealed class SpriteAtlas(IEnumerable<Sprite> sprites)
{
    private readonly Dictionary<string, Sprite> byName = sprites.ToDictionary(sprite => sprite.Name);

    public Sprite? GetSprite(string name) => byName.GetValueOrDefault(name);
}
