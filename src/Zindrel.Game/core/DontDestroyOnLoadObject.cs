/*
 * Registers its object with Scenes on creation, to outlast scene loads.
 */
namespace Utils;

public sealed class DontDestroyOnLoadObject : Component
{
    protected override void OnCreate() => Scenes.KeepAcrossLoads(Object);
}
