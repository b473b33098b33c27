/// <summary>Switches objects on, each after its own delay from the start.</summary>
public sealed class DelayedSceneActivation : Component
{
    public required List<DelayInfo> delayInfos;

    protected override void Start() => delayInfos.ForEach(info => Activate(info).Forget());

    private static async Task Activate(DelayInfo info)
    {
        await Delay.Milliseconds((int)MathF.Round(info.delayedDuration * 1000));
        info.objectToDelay.SetActive(true);
    }
}

public sealed class DelayInfo
{
    /// <summary>Seconds.</summary>
    public float delayedDuration = 0.2f;

    public required SceneObject objectToDelay;
}
