namespace Data;

/// <summary>Keeps a record in the preferences store, under its type's name.</summary>
public static class HandleLocalDataServices
{
    public const string LocalDataPrefix = "LD-";

    /// <summary>Ends the key under which a text that could not be read is kept.</summary>
    public const string DamagedSuffix = "-damaged";

    public static string KeyOf<T>() => LocalDataPrefix + typeof(T).Name;

    public static void Save<T>(T data)
    {
        string key = KeyOf<T>();
        string text = RecordJson.Write(data);
        Runtime.Host.Preferences.SetString(key, text);
        Log.Info($"Save {key}: {text}");
        Runtime.Host.Preferences.Save();
    }

    /// <summary>
    /// The stored record, with the members that it lacks taken from the defaults; none when nothing usable is stored.
    /// </summary>
    public static T? Load<T>(T? defaults = null) where T : class, new()
    {
        string key = KeyOf<T>();
        string text = Runtime.Host.Preferences.GetString(key);
        Log.Info($"Load {key}: {text}");
        if (text.Length == 0)
            return null;

        var record = RecordJson.Read(text, defaults ?? new T());
        if (record is null)
            KeepAside(key, text);
        return record;
    }

    private static void KeepAside(string key, string text)
    {
        var preferences = Runtime.Host.Preferences;
        string spareKey = key + DamagedSuffix;
        for (int copy = 2; preferences.GetString(spareKey).Length > 0; copy++)
            spareKey = $"{key}{DamagedSuffix}-{copy}";
        preferences.SetString(spareKey, text);
        Log.Error($"The text under {key} cannot be read. It is kept under {spareKey}.");
    }
}
