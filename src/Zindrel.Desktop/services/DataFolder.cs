using Zindrel.Content;
using Zindrel.Engine.Services;

namespace Zindrel.Desktop.Services;

public sealed class DataFolderInUseException(string path)
    : Exception($"Another running game is using the data folder {path}.");

/// <summary>
/// The folder that holds everything the game keeps, and the desktop's services on top of it. One running game holds
/// it at a time. A folder that cannot be written does not stop the game.
/// </summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream? folderLock;
    private readonly LogFile log;
    private readonly SettingsFile settings;
    private bool hasSaveFailed;

    /// <param name="path">None for the user's own folder.</param>
    /// <exception cref="DataFolderInUseException"/>
    public DataFolder(string? path = null)
    {
        Location = Path.GetFullPath(path ?? DefaultLocation);
        folderLock = TakeLock();
        log = new LogFile(PathOf("game.log"));
        settings = new SettingsFile(PathOf("settings.json"), log.Error);
    }

    /// <summary>Raised the first time that progress cannot be saved, with a message for the player.</summary>
    public event Action<string>? SaveFailed;

    public static string DefaultLocation => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Zindrel");

    public string Location { get; }

    public GameSettings Settings => settings.Game;

    /// <param name="systemMemoryMb">As the window system reports it.</param>
    /// <param name="openUrl">Opens a page in the user's browser.</param>
    public HostServices CreateServices(int systemMemoryMb, Action<string> openUrl)
    {
        var events = new EventFile(PathOf("events.jsonl"), TimeProvider.System, log.Error);
        return new HostServices
        {
            Preferences = new PreferencesFile(PathOf("preferences.json"), log.Error, ReportSaveFailure),
            Ads = new HouseAds(),
            Analytics = events,
            Attribution = events,
            RemoteConfig = new RemoteConfigFile(PathOf("remote-config.json"), log.Error),
            Notifications = new NotificationsFile(PathOf("notifications.json"), log.Error),
            Java = new NoJavaBridge(),
            Device = new DesktopDevice(
                systemMemoryMb, settings.GraphicsMemoryMb ?? systemMemoryMb / 2, settings.Reachability, openUrl),
            Clock = TimeProvider.System,
            WriteLog = log.Write,
        };
    }

    public void Dispose() => folderLock?.Dispose();

    private string PathOf(string file) => Path.Combine(Location, file);

    // The system drops the lock with the process, however that ends.
    private FileStream? TakeLock()
    {
        try
        {
            Directory.CreateDirectory(Location);
            return new FileStream(PathOf(".lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            return Disk.IsHeldByAnother(failure) ? throw new DataFolderInUseException(Location) : null;
        }
    }

    private void ReportSaveFailure(Exception failure)
    {
        if (hasSaveFailed)
            return;

        hasSaveFailed = true;
        log.Error($"Progress cannot be saved: {failure.Message}");
        SaveFailed?.Invoke("Progress cannot be saved: the disk is full, or the data folder cannot be written.");
    }
}
