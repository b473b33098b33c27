using Zindrel.Content.Models;
using Zindrel.Content.Scenes;
using Zindrel.Content.Sounds;

namespace Zindrel.Content;

public static class ZindrelGame
{
    /// <summary>
    /// Hands the game's assets and scenes to a runtime that has just been started, and loads the first scene.
    /// </summary>
    public static void Launch(GameSettings settings)
    {
        Materials.RegisterShaders();
        SoundLibrary.Register();
        ItemPictures.Register();
        Engine.Scenes.Register(() => FirstScene.Build(settings), LoadingScene.Build, () => GameScene.Build(settings));
        Engine.Scenes.Load(0);
    }
}
