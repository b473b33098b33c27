/*
 * Turns the game's own notification records into the engine's types and hands them to the host's
 * notification service. It keeps no state of its own, so the order of calls, channel first and
 * notifications after, is up to the caller.
 */
using Zindrel.Engine.Services;

namespace MobileNotification.Base;

/// <summary>The thin layer over the device's local notifications.</summary>
public sealed class MobileNotificationManager : ProjectSingleton<MobileNotificationManager>, IMobileNotification
{
    private static INotifications Facility => Runtime.Host.Notifications;

    public void RegisterDefaultAndroidNotification(NotificationChanel notificationChanel)
    {
        var (id, name, description, importance) = notificationChanel;
        Facility.RegisterChannel(new NotificationChannel(id, name, description, importance));
    }

    /// <summary>
    /// The order of arguments differs between the two types: the icons come before the time and
    /// colour here, but last in NotificationContent.
    /// </summary>
    public void FireAndroidNotification(NotificationContent content, string chanelId) => Facility.Schedule(
        new Notification(
            content.Title, content.Content, content.SmallIcon, content.LargeIcon, content.FireTime, content.Color),
        chanelId);

    public void CancelAllScheduleNotification() => Facility.CancelScheduled();

    public void CancelAllNotification()
    {
        CancelAllScheduleNotification();
        CancelDisplayedNotification();
    }

    public void CancelDisplayedNotification() => Facility.CancelDisplayed();
}
