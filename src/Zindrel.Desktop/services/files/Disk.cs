using System.Text;

namespace Zindrel.Desktop.Services;

internal static class Disk
{
    /// <summary>Each system has its own error code for a locked file.</summary>
    private static int LockedCode =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    /// <summary>The disk is full, a permission is missing, or the like: nothing that is the program's fault.</summary>
    public static bool IsFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    public static bool IsHeldByAnother(Exception failure) => failure.HResult == LockedCode;

    /// <summary>Whenever the process or the power ends, the file holds its old text or the new one, whole.</summary>
    public static void Replace(string path, string text)
    {
        string draft = path + ".tmp";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    /// <summary>
    /// Renames a file to the first free name of "….damaged-1", "….damaged-2" and so on, and returns that.
    /// </summary>
    public static string MoveAside(string path)
    {
        string aside =
            Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name));
        File.Move(path, aside);
        return aside;
    }
}
