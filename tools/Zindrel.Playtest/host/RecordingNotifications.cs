/*
 * Holds pending notifications with their channel in a list, and reports each permission as
 * granted, so that requesting one has nothing to do.
 */
using Zindrel.Engine.Services;

namespace Zindrel.Playtest;

/// <summary>Keeps the schedule, on a device that permits everything and displays nothing.</summary>
public sealed class RecordingNotifications : INotifications
{
    public List<(Notification Notification, string ChannelId)> Scheduled { get; } = [];

    public void RegisterChannel(NotificationChannel channel) { }

    public void Schedule(Notification notification, string channelId) => Scheduled.Add((notification, channelId));

    /// <summary>
    /// The list shows what is pending, not a history: two scheduled, a cancel and one more leave
    /// one.
    /// </summary>
    public void CancelScheduled() => Scheduled.Clear();

    public void CancelDisplayed() { }

    public bool HasPermission(string permission) => true;

    public void RequestPermission(string permission) { }
}
