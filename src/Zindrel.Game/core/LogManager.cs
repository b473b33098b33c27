/*
 * Copies showLog to the global log switch at Start only.
 */
namespace Utils;

public sealed class LogManager : Component
{
    public bool showLog;

    protected override void Start() => Log.IsEnabled = showLog;
}
