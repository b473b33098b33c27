namespace Data;

/// <summary>Loads the profile before anything else wakes, and saves it at every pause and at the quit.</summary>
public sealed class LocalDataLoader : Component
{
    /// <summary>Tells, with <see cref="trailCount"/>, which equipped ids exist.</summary>
    public required InShopItemParam inShopItemParam;

    public required int trailCount;

    protected override void OnCreate()
    {
        RenderSettings.TargetFrameRate = 60;
        Scenes.KeepAcrossLoads(Object);
        LoadLocalData();
    }

    protected override void OnApplicationPause(bool pause)
    {
        if (pause)
            SaveLocalData();
    }

    protected override void OnApplicationQuit() => SaveLocalData();

    public void LoadLocalData()
    {
        var firstRun = new UserLocalData();
        firstRun.InitData();
        if (HandleLocalDataServices.Load(firstRun) is { } stored)
        {
            ProfileRepair.Apply(stored, inShopItemParam, trailCount);
            UserLocalData.Instance = stored;
        }
        else
        {
            UserLocalData.Instance.InitData();
        }
    }

    public void SaveLocalData() => HandleLocalDataServices.Save(UserLocalData.Instance);
}
