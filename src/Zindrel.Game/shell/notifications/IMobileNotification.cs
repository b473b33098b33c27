/*
 * Defines the contract for local notifications together with the two records that carry its data.
 * A notification is tied to its channel only by the id string.
 */
using Zindrel.Engine.Services;

namespace MobileNotification.Base;

public sealed record NotificationChanel(string Id, string Name, string Description, NotificationImportance Importance);

public sealed record NotificationContent(
    string Title, string Content, DateTime FireTime, Color Color, string SmallIcon, string LargeIcon);

public interface IMobileNotification
{
    void RegisterDefaultAndroidNotification(NotificationChanel notificationChanel);

    /// <summary>
    /// The time to show it is FireTime in the content; chanelId should match the Id of a registered
    /// channel.
    /// </summary>
    void FireAndroidNotification(NotificationContent content, string chanelId);

    void CancelAllScheduleNotification();

    /// <summary>Both the scheduled and the displayed ones.</summary>
    void CancelAllNotification();

    void CancelDisplayedNotification();
}
