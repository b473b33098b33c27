/*
 * Checks that saved preferences survive damage, stray values and a kill, using real files in a
 * temporary folder. The tests write the main and backup files by hand, open a store over them and
 * compare the text on disk or the values read back. Open builds a new store on the same path, so a
 * second Open stands for a restart of the program.
 */
using Zindrel.Desktop.Services;

namespace Zindrel.Tests;

public sealed class PreferencesFileTests : TempFolder
{
    private const string Main = "preferences.json";
    private const string Backup = "preferences.json.bak";
    private const string Key = "LD-UserLocalData";

    /// <summary>
    /// Runs from text that is no JSON, through wrong types, to profiles that are broken inside.
    /// Stored(9)[..20] ends right after the first colon; the last entry parses at both levels but
    /// has text where a number belongs.
    /// </summary>
    public static TheoryData<string> DamagedFiles =>
    [
        "",
        Stored(9)[..20],
        new string('\0', 64),
        "[1]",
        """{"LD-UserLocalData":5}""",
        """{"LD-UserLocalData":""}""",
        """{"LD-UserLocalData":"{\"CoinArchived\":9"}""",
        """{"LD-UserLocalData":"{\"CoinArchived\":\"many\"}"}""",
    ];

    [Fact]
    public void A_save_writes_one_flat_object_and_keeps_the_previous_one_as_the_backup()
    {
        var store = Open();
        Save(store, coins: 1);
        // Set between the two saves, so the count belongs in the main file only and the backup
        // must equal the first save exactly.
        store.SetInt("OpenGameCount", 3);
        Save(store, coins: 2);

        Assert.Equal("""{"LD-UserLocalData":"{\"CoinArchived\":2}","OpenGameCount":3}""", Read(Main));
        Assert.Equal(Stored(1), Read(Backup));
        Assert.Equal((Profile(2), 3), (Open().GetString(Key), Open().GetInt("OpenGameCount")));
        Assert.Empty(Reports);
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_kept_aside_and_the_backup_takes_its_place(string damaged)
    {
        Write(Main, damaged);
        Write(Backup, Stored(7));

        Open();
        // The first store is dropped without saving, so this one must recover from what that left
        // on disk.
        var afterACrash = Open();
        Assert.Equal(Profile(7), afterACrash.GetString(Key));
        Save(afterACrash, coins: 8);

        Assert.Equal((Stored(8), Stored(7), damaged), (Read(Main), Read(Backup), Read(Main + ".damaged-1")));
    }

    [Fact]
    public void Without_a_good_backup_the_profile_is_new_and_no_damaged_file_is_lost()
    {
        Write(Main + ".damaged-1", "earlier");
        // The outer object parses although the profile in it does not, so the count of 4 must
        // survive while the profile comes back empty.
        Write(Main, """{"LD-UserLocalData":"{","OpenGameCount":4}""");
        Write(Backup, "rubbish");

        var store = Open();
        Assert.Equal(("", 4), (store.GetString(Key), store.GetInt("OpenGameCount")));
        Save(store, coins: 1);
        // A second save makes the first one the backup, which would overwrite the rubbish there
        // had it not been set aside.
        Save(store, coins: 2);

        Assert.Equal(("earlier", "rubbish"), (Read(Main + ".damaged-1"), Read(Backup + ".damaged-1")));
        Assert.Contains("\"OpenGameCount\":4", Read(Main + ".damaged-2"));
    }

    [Fact]
    public void A_stray_value_of_a_wrong_type_does_not_cost_the_profile_beside_it()
    {
        Write(Main, Stored(9)[..^1] + ""","OpenGameCount":[true]}""");
        Write(Backup, Stored(7));

        Assert.Equal(Profile(9), Open().GetString(Key));
        // Opened again because the first open could have set the file aside, leaving the 7 of the
        // backup.
        Assert.Equal(Profile(9), Open().GetString(Key));
    }

    [Fact]
    public void A_kill_in_the_middle_of_saving_leaves_the_old_or_the_new_profile() =>
        Assert.Empty(KilledSaves.FindFaults(kills: 10));

    private static string Profile(int coins) => $$"""{"CoinArchived":{{coins}}}""";

    private static string Stored(int coins) => $$"""{"LD-UserLocalData":"{\"CoinArchived\":{{coins}}}"}""";

    private static void Save(PreferencesFile store, int coins)
    {
        store.SetString(Key, Profile(coins));
        store.Save();
    }

    private PreferencesFile Open() => new(PathOf(Main), Reports.Add, failure => throw failure);
}
