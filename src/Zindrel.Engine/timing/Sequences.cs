namespace Zindrel.Engine;

public static class Sequences
{
    /// <summary>Lets a sequence run on by itself. A failure ends it and is logged.</summary>
    public static void Forget(this Task sequence) => sequence.ContinueWith(
        static failed => Log.Failure(failed.Exception!.GetBaseException()),
        CancellationToken.None,
        TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
        TaskScheduler.Default);
}
