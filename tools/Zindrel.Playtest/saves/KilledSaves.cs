using System.Diagnostics;
using System.Text.Json.Nodes;
using Data;
using Zindrel.Desktop.Services;

namespace Zindrel.Playtest;

/// <summary>
/// Kills a process that does nothing but save, at random moments, and looks at what it left on the disk.
/// </summary>
public static class KilledSaves
{
    public const string VictimCommand = "save-forever";

    private const int LongestLifeMilliseconds = 30;

    public static int Run(int kills)
    {
        var faults = FindFaults(kills);
        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{kills - faults.Count} of {kills} kills left the old or the new profile, whole.");
        return faults.Count == 0 ? 0 : 1;
    }

    public static List<string> FindFaults(int kills)
    {
        var folder = Directory.CreateTempSubdirectory("zindrel-");
        try
        {
            return [.. Enumerable.Range(0, kills).Select(_ => KillOnce(folder.FullName)).OfType<string>()];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Saves profiles whose coins and checkpoints all hold one rising number, and prints each that is done.
    /// </summary>
    public static int SaveForever(string folderPath)
    {
        using var folder = new DataFolder(folderPath);
        Runtime.Start(folder.CreateServices(systemMemoryMb: 0, openUrl: _ => { }));
        Log.IsEnabled = false;
        var profile = HandleLocalDataServices.Load<UserLocalData>() ?? new UserLocalData();
        while (true)
        {
            profile.CoinArchived++;
            profile.WorldCheckPointIdList = [.. Enumerable.Repeat(profile.CoinArchived, UserLocalData.WorldEntryCount)];
            HandleLocalDataServices.Save(profile);
            Console.WriteLine(profile.CoinArchived);
        }
    }

    /// <summary>What is wrong afterwards; none when all is well.</summary>
    private static string? KillOnce(string folder)
    {
        string[] arguments = [typeof(KilledSaves).Assembly.Location, VictimCommand, folder];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        string? first = victim.StandardOutput.ReadLine();
        Thread.Sleep(Random.Shared.Next(LongestLifeMilliseconds));
        victim.Kill();
        victim.WaitForExit();
        if (first is null)
            return "The process saved nothing.";

        // Only a line that has its line feed is complete.
        int saved = int.Parse($"{first}\n{victim.StandardOutput.ReadToEnd()}".Split('\n')[^2]);
        return StoredProfile(folder) switch
        {
            null => $"The file is damaged after save {saved}.",
            { CoinArchived: int coins } when coins != saved && coins != saved + 1 =>
                $"Save {coins} is found after save {saved}.",
            var profile when profile.WorldCheckPointIdList.Any(id => id != profile.CoinArchived) =>
                $"Save {saved} is mixed.",
            _ => null,
        };
    }

    // Read without the store, which would cover up for a damaged file with its backup.
    private static UserLocalData? StoredProfile(string folder)
    {
        try
        {
            var stored = JsonNode.Parse(File.ReadAllText(Path.Combine(folder, "preferences.json")))!;
            return ProfileText.TryParse(
                (string)stored[HandleLocalDataServices.KeyOf<UserLocalData>()]!, out var profile) ? profile : null;
        }
        catch (Exception failure) when (failure is IOException or System.Text.Json.JsonException)
        {
            return null;
        }
    }
}
