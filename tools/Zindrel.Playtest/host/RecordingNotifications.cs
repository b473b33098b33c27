using Zindrel.Engine.Services;

namespace Zindrel.Playtest;

public sealed class RecordingNotifications : INotifications
{
    /// <summary>The names of the methods that changed or asked for something, in order.</summary>
    public List<string> Calls { get; } = [];

    public List<NotificationChannel> Channels { get; } = [];

    public List<(Notification Notification, string ChannelId)> Scheduled { get; } = [];

    public bool IsPermitted { get; set; } = true;

    public List<string> RequestedPermissions { get; } = [];

    public void RegisterChannel(NotificationChannel channel)
    {
        Calls.Add(nameof(RegisterChannel));
        Channels.Add(channel);
    }

    public void Schedule(Notification notification, string channelId)
    {
        Calls.Add(nameof(Schedule));
        Scheduled.Add((notification, channelId));
    }

    public void CancelScheduled()
    {
        Calls.Add(nameof(CancelScheduled));
        Scheduled.Clear();
    }

    public void CancelDisplayed() => Calls.Add(nameof(CancelDisplayed));

    public bool HasPermission(string permission) => IsPermitted;

    public void RequestPermission(string permission)
    {
        Calls.Add(nameof(RequestPermission));
        RequestedPermissions.Add(permission);
    }
}
