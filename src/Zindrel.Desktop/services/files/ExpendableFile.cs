namespace Zindrel.Desktop.Services;

/// <summary>A file that the game can do without: the first failure to write it is reported, and play goes on.</summary>
internal sealed class ExpendableFile(string path, Action<string> report)
{
    private bool hasFailed;

    public void Write(Action<string> writeToPath)
    {
        try
        {
            writeToPath(path);
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            if (!hasFailed)
                report($"{Path.GetFileName(path)} cannot be written: {failure.Message}");
            hasFailed = true;
        }
    }
}
