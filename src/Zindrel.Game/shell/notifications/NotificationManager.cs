/*
 * InitNotify wipes what earlier starts left behind, registers the channel and schedules a fresh
 * run of thirty notifications. Each takes a randomly picked text from a fixed table and a time
 * that is a multiple of a remotely configured spacing in hours. Because each start wipes and
 * reschedules, a player who keeps returning within that spacing keeps pushing the first invitation
 * ahead.
 */
using MobileNotification.Base;
using Utils;
using Zindrel.Engine.Services;

namespace MobileNotification;

public sealed record MobileNotificationRecord(
    int Id, string Title, string Content, string SmallIconId, string LargeIconId);

/// <summary>Schedules the invitations to come back, counted anew from every start of the game.</summary>
public sealed class NotificationManager : ProjectSingleton<NotificationManager>
{
    public const string NotificationChanelId = "game_notify_chanel";
    public const string NotificationName = "Daily Notification";
    public const string NotificationDescription = "Request User Play Game";

    private const int ScheduleLength = 30;
    /// <summary>
    /// One year, 8760 hours. At that spacing the thirtieth notification lies 262800 hours, about 30
    /// years, ahead, which DateTime holds easily.
    /// </summary>
    private const int LongestSpacingHours = 365 * 24;

    /// <summary>
    /// ToDictionary throws on a repeated key, so each invitation needs an id of its own.
    /// </summary>
    private readonly Dictionary<int, MobileNotificationRecord> idToNotify = new[]
    {
        Invitation(1, "Are you there?", "Ready to save the day?🏡"),
        Invitation(
            2, "Let's play and unlock many new skin!", "You'll get more than just FUNNY! Don't miss out!😇 😇 😇"),
        Invitation(3, "Knock! knock!", "It's time to relax! Zindrel is calling you!🚀"),
        Invitation(4, "Share your love!😻", "Zindrel need you!"),
        Invitation(5, "Zindrel", "It's time to race!🌞"),
        Invitation(6, "Zindrel", "Ready to unleash the fun? Jump into the Zindrel now!⛳"),
        Invitation(7, "Zindrel🚽", "Time to unwind and relax!"),
        Invitation(8, "Best time for relaxing!😘", "You have an appointment with Zindrel . Don't be late."),
        Invitation(9, "Zindrel needs you!⏰", "🌟 Zindrel added you as a friend!"),
        Invitation(10, "Are you ready?✈", "Zindrel is waiting for you.🏡"),
        Invitation(11, "We miss you!😚", "Are you up for some challenge?"),
    }.ToDictionary(record => record.Id);

    public void InitNotify()
    {
        // Must come before the scheduling: afterwards it would cancel the new notifications, and
        // without it each start would add thirty more to those still pending.
        MobileNotificationManager.Instance.CancelAllNotification();
        SetScheduleFireNotification();
    }

    private static MobileNotificationRecord Invitation(int id, string title, string content) =>
        new(id, title, content, "game_small_icon", "game_large_icon");

    private void SetScheduleFireNotification()
    {
        // The channel is registered before anything is scheduled, since the notifications refer to
        // it by id.
        MobileNotificationManager.Instance.RegisterDefaultAndroidNotification(
            new NotificationChanel(
                NotificationChanelId, NotificationName, NotificationDescription, NotificationImportance.Default));

        var records = idToNotify.Values.ToList();
        // Counts from 1 because the number multiplies the spacing; 0 would mean a notification due
        // at once.
        for (int i = 1; i <= ScheduleLength; i++)
            SetTimeFireNotification(ListExtension.PickRandom(records), i);
    }

    private static void SetTimeFireNotification(MobileNotificationRecord record, int time)
    {
        // An unreasonable remote value must not put the date into the past, or beyond the calendar.
        int spacing = Math.Clamp(FirebaseRemoteData.NOTIFICATION_CAPPING_TIME, 1, LongestSpacingHours);
        // With a spacing of 24, time 1 fires a day from now and time 30 after 720 hours, or 30
        // days. A configured 0 is raised to 1 hour.
        var fireTime = Runtime.Host.Now.AddHours(time * spacing);
        MobileNotificationManager.Instance.FireAndroidNotification(
            new NotificationContent(
                record.Title, record.Content, fireTime, Color.White, record.SmallIconId, record.LargeIconId),
            NotificationChanelId);
    }
}
