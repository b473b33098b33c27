namespace Zindrel.Engine;

/// <summary>
/// The game's own clock, which stands still in the background. In a physics step it tells that step's time.
/// </summary>
public static class GameTime
{
    public const float StepLength = 0.02f;

    private const double ExactStepLength = 0.02;

    private static float frameLength;
    private static bool isInStep;

    static GameTime() =>
        Runtime.Restarting += () => (FrameTime, frameLength, FrameCount, StepCount, isInStep) = (0, 0, 0, 0, false);

    /// <summary>Seconds since the start.</summary>
    public static float Now => (float)Exact;

    /// <summary>The length of the current frame or physics step, in seconds.</summary>
    public static float Delta => isInStep ? StepLength : frameLength;

    public static long FrameCount { get; private set; }

    internal static long StepCount { get; private set; }

    internal static double FrameTime { get; private set; }

    internal static double StepTime => StepCount * ExactStepLength;

    internal static double Exact => isInStep ? StepTime : FrameTime;

    /// <summary>How far the frame lies beyond the last physics step, from 0 to 1.</summary>
    internal static float StepFraction => Maths.Clamp01((float)((FrameTime - StepTime) / ExactStepLength));

    internal static void BeginFrame(float seconds)
    {
        frameLength = seconds;
        FrameTime += seconds;
        FrameCount++;
    }

    internal static bool BeginStep()
    {
        if (StepTime + ExactStepLength > FrameTime + 1e-4)
            return false;
        StepCount++;
        return isInStep = true;
    }

    internal static void EndSteps() => isInStep = false;
}
