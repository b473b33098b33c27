/*
 * Initialises the notifications twice, an hour apart, and compares the complete schedule the host
 * holds.
 */
using MobileNotification;

namespace Zindrel.Tests;

public sealed class NotificationTests : EngineFixture
{
    [Theory]
    [InlineData(12, 12)]
    [InlineData(-5, 1)]
    [InlineData(int.MaxValue, 365 * 24)]
    public void Each_start_replaces_the_schedule_with_thirty_evenly_spaced_notifications(int remoteHours, int hours)
    {
        NotificationManager.Instance.InitNotify();
        Host.Clock.Now += TimeSpan.FromHours(1);
        FirebaseRemoteData.SetNotificationCappingTime(remoteHours);
        NotificationManager.Instance.InitNotify();

        // Comparing the whole sequence also catches leftovers: a schedule that was added to would
        // hold sixty entries. The interval is limited to 1 through 8760 hours.
        Assert.Equal(
            Enumerable.Range(1, 30).Select(i => (Host.Clock.Now.AddHours(i * hours), "game_notify_chanel")),
            Host.Notifications.Scheduled.Select(entry => (entry.Notification.FireTime, entry.ChannelId)));
    }
}
