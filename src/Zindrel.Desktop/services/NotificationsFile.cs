/*
 * Keeps the registered channel and the scheduled notifications in one JSON document in memory, and
 * writes the whole of it out after each change. The file is not read back, so the first change of
 * a run replaces what an earlier run left there.
 */
using System.Text.Json.Nodes;
using Zindrel.Engine.Services;

namespace Zindrel.Desktop.Services;

/// <summary>Keeps the channel and the schedule in a file. The desktop delivers no notification.</summary>
public sealed class NotificationsFile(string path, Action<string> report) : INotifications
{
    private readonly ExpendableFile file = new(path, report);
    /// <summary>
    /// Both keys exist from the start, which lets Scheduled do without a check for null.
    /// </summary>
    private readonly JsonObject document = new() { ["channel"] = null, ["scheduled"] = new JsonArray() };

    private JsonArray Scheduled => document["scheduled"]!.AsArray();

    public void RegisterChannel(NotificationChannel channel)
    {
        document["channel"] = new JsonObject
        {
            ["id"] = channel.Id,
            ["name"] = channel.Name,
            ["description"] = channel.Description,
            ["importance"] = channel.Importance.ToString(),
        };
        Store();
    }

    public void Schedule(Notification notification, string channelId)
    {
        // The cast selects the overload that takes a node, rather than the generic Add.
        Scheduled.Add((JsonNode)new JsonObject
        {
            ["channelId"] = channelId,
            ["fireTime"] = notification.FireTime.ToString("s"),
            ["title"] = notification.Title,
            ["text"] = notification.Text,
            ["smallIcon"] = notification.SmallIcon,
            ["largeIcon"] = notification.LargeIcon,
            ["color"] = notification.Color.ToString(),
        });
        Store();
    }

    public void CancelScheduled()
    {
        Scheduled.Clear();
        Store();
    }

    public void CancelDisplayed() { }

    public bool HasPermission(string permission) => true;

    public void RequestPermission(string permission) { }

    /// <summary>
    /// After a failed write the document still holds the change, so the next successful write
    /// includes it.
    /// </summary>
    private void Store() => file.Write(path => File.WriteAllText(path, document.ToJsonString(FlatJson.Indented)));
}
