using System.Diagnostics.CodeAnalysis;

namespace Data;

/// <summary>Lets a store tell a sound profile text from a damaged one, before the game runs.</summary>
public static class ProfileText
{
    public static bool TryParse(string text, [NotNullWhen(true)] out UserLocalData? profile)
    {
        profile = RecordJson.Read(text, new UserLocalData());
        return profile is not null;
    }
}
