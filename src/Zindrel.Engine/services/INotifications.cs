/*
 * Declares a notification service and its data: Schedule names its channel by id, as carried by
 * the NotificationChannel given to RegisterChannel, and scheduled and displayed notifications are
 * cancelled by separate calls.
 */
namespace Zindrel.Engine.Services;

public enum NotificationImportance
{
    Default,
}

public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);

public sealed record Notification(
    string Title, string Text, string SmallIcon, string LargeIcon, DateTime FireTime, Color Color);

public interface INotifications
{
    void RegisterChannel(NotificationChannel channel);

    void Schedule(Notification notification, string channelId);

    void CancelScheduled();

    void CancelDisplayed();

    bool HasPermission(string permission);

    void RequestPermission(string permission);
}
