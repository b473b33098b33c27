/*
 * Loads the three shop atlases from the resources by name and keeps them for readers. The
 * properties are null until PrepareAtlas has run, which the boot routine does once the game scene
 * is loaded, and readers must allow for null.
 */
namespace Manager;

/// <summary>The shop's pictures; a picture's name is its item's id.</summary>
public sealed class AtlasManager : ProjectSingleton<AtlasManager>
{
    public const string BikeAtlasName = "BikeAtlas";
    public const string CharAtlasName = "CharAtlas";
    public const string PetAtlasName = "PetAtlas";

    public SpriteAtlas? BikeAtlas { get; private set; }

    public SpriteAtlas? CharAtlas { get; private set; }

    public SpriteAtlas? PetAtlas { get; private set; }

    public void PrepareAtlas()
    {
        BikeAtlas = Load(BikeAtlasName);
        CharAtlas = Load(CharAtlasName);
        PetAtlas = Load(PetAtlasName);
    }

    private static SpriteAtlas? Load(string name) => Resources.Load<SpriteAtlas>("Atlas/" + name);
}
