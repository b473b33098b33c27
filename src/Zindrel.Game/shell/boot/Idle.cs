/// <summary>Lets the title stand for a moment, and then adds the loading scene.</summary>
public sealed class Idle : Component
{
    private const float TitleSeconds = 1.5f;

    protected override void Start() => CallAfter(TitleSeconds, LoadLoading);

    private static void LoadLoading() => Scenes.Load(BootScenes.Loading);
}
