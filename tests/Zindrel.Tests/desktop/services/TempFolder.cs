namespace Zindrel.Tests;

/// <summary>An empty folder for one test, and what the files in it have reported.</summary>
public abstract class TempFolder : IDisposable
{
    protected string Folder { get; } = Directory.CreateTempSubdirectory("zindrel-").FullName;

    protected List<string> Reports { get; } = [];

    public void Dispose()
    {
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected string PathOf(string file) => Path.Combine(Folder, file);

    protected string Read(string file) => File.ReadAllText(PathOf(file));

    /// <summary>Returns the file's path.</summary>
    protected string Write(string file, string text)
    {
        File.WriteAllText(PathOf(file), text);
        return PathOf(file);
    }

    /// <summary>Makes writing a file fail, even for a user whom no permission stops.</summary>
    protected string Obstruct(string file) => Directory.CreateDirectory(PathOf(file)).FullName;
}
