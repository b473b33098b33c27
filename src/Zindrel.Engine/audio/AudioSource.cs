namespace Zindrel.Engine;

/// <summary>
/// Plays one clip. Whether it still plays is told by the game's clock, so it is the same with no audio device.
/// </summary>
public sealed class AudioSource : Component
{
    private double endTime = double.NaN;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool IsPlaying => !double.IsNaN(endTime) && (Loop || GameTime.Exact < endTime);

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsActiveAndEnabled)
            return;
        endTime = GameTime.Exact + Clip.Seconds / Pitch;
        Mixer.Start(this, Clip);
    }

    /// <summary>Plays the clip once more, over whatever this source is playing already.</summary>
    public void PlayOneShot()
    {
        if (Clip is not null && IsActiveAndEnabled)
            Mixer.Start(this, Clip);
    }

    public void Stop()
    {
        endTime = double.NaN;
        Mixer.Stop(this);
    }

    protected override void OnDisable() => Stop();
}
