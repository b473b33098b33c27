namespace Zindrel.Engine.Services;

/// <summary>Text and integer values by key. Changes reach the disk at <see cref="Save"/>.</summary>
public interface IPreferences
{
    /// <summary>The empty text when the key is absent.</summary>
    string GetString(string key);

    void SetString(string key, string value);

    /// <summary>0 when the key is absent.</summary>
    int GetInt(string key);

    void SetInt(string key, int value);

    void Save();
}
