/*
 * Initialize fetches the Java objects once, and the vibration calls then go through the stored
 * Vibrator. While that is null, before Initialize or on a device that isn't mobile, Vibrate and
 * Cancel do nothing. Pop, Peek and Nope are presets built on the two Vibrate overloads, which
 * choose between the effect API and the older plain arguments.
 */
using System.Text.RegularExpressions;
using Zindrel.Engine.Services;

namespace Utils;

/// <summary>The bridge to the phone's vibrator service. On other devices it does nothing.</summary>
public static partial class Vibration
{
    private const int FirstApiWithEffects = 26;
    private const int DefaultAmplitude = -1;
    private const int NoRepeat = -1;

    /// <summary>
    /// Static state can outlive a restart of the runtime, so the handler drops the old Java objects
    /// and clears the flag, which lets the next Initialize fetch new ones.
    /// </summary>
    static Vibration() => Runtime.Restarting += () =>
        (VibrationEffect, CurrentActivity, Vibrator, Context, IsInitialized) = (null, null, null, null, false);

    /// <summary>None on systems too old to have effects.</summary>
    public static IJavaObject? VibrationEffect { get; private set; }

    public static IJavaObject? CurrentActivity { get; private set; }

    public static IJavaObject? Vibrator { get; private set; }

    public static IJavaObject? Context { get; private set; }

    public static bool IsInitialized { get; private set; }

    /// <summary>
    /// The limit of nine digits keeps int.Parse from overflowing, as 999999999 still fits an int.
    /// From "API-33" the group takes 33.
    /// </summary>
    [GeneratedRegex("API-([0-9]{1,9})")]
    private static partial Regex ApiLevel { get; }

    public static void Initialize()
    {
        if (!IsInitialized && Runtime.Host.Device.IsMobile)
        {
            var java = Runtime.Host.Java;
            CurrentActivity = java.PlayerClass.GetField<IJavaObject>("currentActivity");
            Vibrator = CurrentActivity.Call<IJavaObject>("getSystemService", "vibrator");
            Context = CurrentActivity.Call<IJavaObject>("getApplicationContext");
            // Below level 26 VibrationEffect stays null, and both Vibrate overloads take that null
            // as the sign to use the older call.
            if (AndroidVersion() >= FirstApiWithEffects)
                VibrationEffect = java.GetClass("android.os.VibrationEffect");
        }

        // Set on devices that aren't mobile too, so the work is decided once until a restart
        // clears the flag.
        IsInitialized = true;
    }

    /// <summary>
    /// Without the effect class the ?? falls back to the bare number, boxed so that both branches
    /// share a type.
    /// </summary>
    public static void Vibrate(long milliseconds) => Vibrator?.Call(
        "vibrate",
        VibrationEffect?.Call<IJavaObject>("createOneShot", milliseconds, DefaultAmplitude) ?? (object)milliseconds);

    /// <param name="pattern">Milliseconds of rest and of vibration, in turns.</param>
    /// <param name="repeat">The index to repeat from, or -1.</param>
    public static void Vibrate(long[] pattern, int repeat)
    {
        if (VibrationEffect is null)
            Vibrator?.Call("vibrate", pattern, repeat);
        else
            Vibrator?.Call("vibrate", VibrationEffect.Call<IJavaObject>("createWaveform", pattern, repeat));
    }

    public static void Pop(int strong) => Vibrate(strong);

    public static void Peek() => Vibrate(100);

    /// <summary>
    /// Rests 0 ms, vibrates 50, rests 50 and vibrates 50: two short buzzes within 150 ms, played
    /// once.
    /// </summary>
    public static void Nope() => Vibrate([0, 50, 50, 50], NoRepeat);

    public static void Cancel() => Vibrator?.Call("cancel");

    /// <summary>
    /// Context is set only by Initialize on a mobile device, so the answer before that is false.
    /// </summary>
    public static bool HasVibrator()
    {
        if (Context is null)
            return false;

        string service = Runtime.Host.Java.GetClass("android.content.Context").GetField<string>("VIBRATOR_SERVICE");
        return Context.Call<IJavaObject>("getSystemService", service).Call<bool>("hasVibrator");
    }

    /// <summary>
    /// The API level that the system's description names; 0 when it names none, and on other systems.
    /// </summary>
    public static int AndroidVersion()
    {
        var device = Runtime.Host.Device;
        return device.IsAndroid && ApiLevel.Match(device.OperatingSystem) is { Success: true } match
            ? int.Parse(match.Groups[1].ValueSpan)
            : 0;
    }
}
