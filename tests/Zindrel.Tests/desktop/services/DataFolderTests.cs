/*
 * Checks what the desktop build keeps in its data folder: preferences, settings, remote values,
 * events and notifications. Most tests write a file into a temporary folder, open a DataFolder on
 * it and take the host services from Services, then read back files or the Reports list, which
 * gathers the messages. Tests that go through the game's own managers must call Runtime.Start with
 * those services first.
 */
using System.Text.Json.Nodes;
using Zindrel.Content;
using Zindrel.Content.Scenes;
using Zindrel.Desktop.Services;
using Zindrel.Engine.Services;

namespace Zindrel.Tests;

public sealed class DataFolderTests : TempFolder
{
    [Fact]
    public void Only_one_game_holds_a_folder_at_a_time()
    {
        using (new DataFolder(Folder))
            Assert.Throws<DataFolderInUseException>(() => new DataFolder(Folder));
        // Opening the folder again succeeds only because the using block above has disposed of the
        // first holder.
        new DataFolder(Folder).Dispose();
    }

    [Fact]
    public void Failing_saves_are_announced_once_and_leave_the_old_file_whole()
    {
        Write("preferences.json", """{"OpenGameCount":1}""");
        // A directory now stands where the save writes its temporary file, so the save fails
        // before preferences.json is touched.
        string obstacle = Obstruct("preferences.json.tmp");
        using var folder = new DataFolder(Folder);
        folder.SaveFailed += Reports.Add;
        var preferences = Services(folder).Preferences;

        preferences.SetInt("OpenGameCount", 2);
        preferences.Save();
        // The second failure must add no report, or Assert.Single below would throw.
        preferences.Save();
        Assert.StartsWith("Progress cannot be saved", Assert.Single(Reports));
        Assert.Contains("Progress cannot be saved", Read("game.log"));
        Assert.Equal("""{"OpenGameCount":1}""", Read("preferences.json"));

        // With the way clear, the next save writes the 2 that stayed in memory through both
        // failures.
        Directory.Delete(obstacle);
        preferences.Save();
        Assert.Equal("""{"OpenGameCount":2}""", Read("preferences.json"));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_stops_nothing()
    {
        // Write returns the path of a plain file, and no directory can be made beneath a file.
        using var folder = new DataFolder(Path.Combine(Write("a file", ""), "data"));
        folder.SaveFailed += Reports.Add;
        Runtime.Start(Services(folder));

        Runtime.Host.Analytics.LogEvent("open_app");
        MobileNotification.NotificationManager.Instance.InitNotify();
        Runtime.Host.Preferences.Save();
        // An event, a notification schedule and a preferences save have all been tried by now, yet
        // they share a single report.
        Assert.Single(Reports);
    }

    [Fact]
    public void Settings_reach_the_game_and_the_device()
    {
        Write("settings.json", """
            {"removeAds":true,"cheats":true,"reachability":"offline",
             "storeUrl":"https://example.org/z","rewardedId":"r"}
            """);
        using var folder = new DataFolder(Folder);
        var device = Services(folder).Device;

        var expected = new GameSettings
        {
            RemoveAds = true,
            Cheats = true,
            StoreUrl = new("https://example.org/z"),
            RewardedId = "r"
        };
        Assert.Equal(expected, folder.Settings);
        // Offline reachability shows up on the device, not in GameSettings. The file names no
        // graphics memory, so the device reports 4000, half of the 8000 that Services passes in.
        Assert.Equal((false, 4000), (device.IsNetworkReachable, device.GraphicsMemoryMb));
    }

    /// <summary>
    /// The values are pasted into the JSON as they stand, so strings bring their own quotes. The
    /// last row is bad by its key alone: names are matched by case, and "removeads" is not
    /// "removeAds".
    /// </summary>
    [Theory]
    [InlineData("removeAds", "\"yes\"")]
    [InlineData("reachability", "\"sometimes\"")]
    [InlineData("graphicsMemoryMb", "-1")]
    [InlineData("storeUrl", "\"file:///bin/sh\"")]
    [InlineData("bannerId", "null")]
    [InlineData("removeads", "true")]
    public void A_bad_setting_is_reported_by_its_key_and_spoils_no_other(string key, string value)
    {
        var settings =
            new SettingsFile(Write("settings.json", $$"""{"{{key}}":{{value}},"showLog":true}"""), Reports.Add);

        Assert.Contains($"\"{key}\"", Assert.Single(Reports));
        // ShowLog comes after the bad entry in the file and must still be read, while the bad
        // entry leaves its default in place.
        Assert.Equal(new GameSettings { ShowLog = true }, settings.Game);
        Assert.Equal((Reachability.Online, null), (settings.Reachability, settings.GraphicsMemoryMb));
    }

    /// <summary>
    /// No file, or one cut off before its closing brace, leaves the defaults of 30 and false. A
    /// file that sets one key leaves the other at its default, and the text " 45 " is read as the
    /// number 45.
    /// </summary>
    [Theory]
    [InlineData(null, 30, false)]
    [InlineData("""{"inter_ad_capping_time":5,"open_ad_on_off":true}""", 5, true)]
    [InlineData("""{"inter_ad_capping_time":" 45 "}""", 45, false)]
    [InlineData("""{"inter_ad_capping_time":5""", 30, false)]
    public void The_remote_file_lies_over_the_desktops_values_unless_it_is_not_json(
        string? text, int capping, bool openAds)
    {
        if (text is not null)
            Write("remote-config.json", text);
        using var folder = new DataFolder(Folder);
        // Log lines are sent to Reports so that the last assertion can look for complaints about
        // remote values.
        Runtime.Start(Services(folder) with { WriteLog = (_, line) => Reports.Add(line) });
        Scenes.Register(() => FirstScene.Build(new GameSettings { ShowLog = true }));
        Scenes.Load(BootScenes.First);
        // Ten frames of 0.1 make one second of game time for the boot scene to take the values in.
        for (int frame = 0; frame < 10; frame++)
            Runtime.Frame(0.1f);

        Assert.Equal((capping, openAds), (FirebaseRemoteData.INTER_ADS_TIME, FirebaseRemoteData.USE_OPEN_ADS));
        Assert.DoesNotContain(Reports, line => line.StartsWith("The remote value"));
    }

    [Fact]
    public void Events_are_lines_with_typed_values_and_a_full_file_is_rotated()
    {
        // The file already holds RotationBytes characters, so the first event moves it to
        // events.jsonl.old and the three events start a new file.
        string full = new('x', EventFile.RotationBytes);
        var events = new EventFile(Write("events.jsonl", full), new FakeClock(), Reports.Add);

        events.LogEvent(
            "level_complete", new EventParameter("level", "0_0_0"), new("timeplayed", 1.5), new("first_win_rate", 1L));
        events.SendEvent("af_inters_available", new Dictionary<string, string>());
        // JSON has no number for NaN, so it is expected as a string, while ulong.MaxValue must
        // keep all its digits.
        events.LogEvent(
            "typed", new("count", 3), new("won", true), new("share", 0.25f), new("big", ulong.MaxValue),
            new("never", double.NaN));

        Assert.Equal(full, Read("events.jsonl.old"));
        Assert.Equal(
            [
                """{"time":"2025-06-10T12:00:00+00:00","service":"analytics","name":"level_complete","parameters":"""
                + """{"level":"0_0_0","timeplayed":1.5,"first_win_rate":1}}""",
                """{"time":"2025-06-10T12:00:00+00:00","service":"attribution","name":"af_inters_available","""
                    + "\"parameters\":{}}",
                """{"time":"2025-06-10T12:00:00+00:00","service":"analytics","name":"typed","parameters":"""
                    + """{"count":3,"won":true,"share":0.25,"big":18446744073709551615,"never":"NaN"}}""",
            ],
            File.ReadLines(PathOf("events.jsonl")));
    }

    [Fact]
    public void The_notifications_file_holds_the_channel_and_the_latest_schedule()
    {
        using var folder = new DataFolder(Folder);
        Runtime.Start(Services(folder));
        MobileNotification.NotificationManager.Instance.InitNotify();
        // The second call must replace the first schedule: 30 entries are expected below, not 60.
        MobileNotification.NotificationManager.Instance.InitNotify();

        var stored = JsonNode.Parse(Read("notifications.json"))!;
        Assert.Equal(
            ("game_notify_chanel", 30), ((string?)stored["channel"]!["id"], stored["scheduled"]!.AsArray().Count));
    }

    /// <summary>
    /// Fixes the memory size, so that derived figures are the same on any machine, and ignores
    /// requests to open a link.
    /// </summary>
    private static HostServices Services(DataFolder folder) =>
        folder.CreateServices(systemMemoryMb: 8000, openUrl: _ => { });
}
