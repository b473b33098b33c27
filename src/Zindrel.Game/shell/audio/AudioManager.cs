namespace Manager;

/// <summary>Plays the music and the sound effects by name, muted as the player's settings say.</summary>
public sealed class AudioManager : Component
{
    private const string MusicFolder = "Audio/Music/";
    private const string SoundFolder = "Audio/Sound/";
    private const float RaisedPitch = 3;

    private readonly Dictionary<string, AudioSource> sfxDictionary = [];
    private AudioSource? musicBG;
    private UserLocalData localData = null!;

    static AudioManager() => Runtime.Restarting += () => Instance = null!;

    public static AudioManager Instance { get; private set; } = null!;

    /// <summary>For callers that may run before the game scene has woken, or while it is torn down.</summary>
    public static bool Exists => Instance is { IsDestroyed: false };

    private bool IsMusicOff => localData.SettingData.IsMusicNotActive;

    private bool IsSoundOff => localData.SettingData.IsSoundNotActive;

    public void AddAndPlayMusic(string musicName, bool isLoop)
    {
        ClearBackGroundMusic();
        if (Resources.Load<AudioClip>(MusicFolder + musicName) is not { } clip)
            return;

        musicBG = Object.Add(new AudioSource { Clip = clip, Loop = isLoop, Mute = IsMusicOff });
        musicBG.Play();
    }

    public void ChangeMusic(string musicName) => musicBG?.Clip = Resources.Load<AudioClip>(MusicFolder + musicName);

    public void ClearBackGroundMusic()
    {
        musicBG?.DestroyComponent();
        musicBG = null;
    }

    public void AddSFX(string sfxName)
    {
        if (!sfxDictionary.ContainsKey(sfxName) && Resources.Load<AudioClip>(SoundFolder + sfxName) is { } clip)
            sfxDictionary[sfxName] = Object.Add(new AudioSource { Clip = clip, Mute = IsSoundOff });
    }

    /// <summary>Plays a sound from its start, even if it is playing already.</summary>
    public void PlaySFXByName(string sfxName)
    {
        if (IsSoundOff || SourceOf(sfxName, "Play") is not { } source)
            return;

        source.Loop = false;
        source.Play();
    }

    /// <summary>
    /// Loops a sound unless it is playing. While sound is off it loops muted, and is heard once it is on.
    /// </summary>
    public void LoopSFXByName(string sfxName)
    {
        if (SourceOf(sfxName, "Play") is not { IsPlaying: false } source)
            return;

        source.Loop = true;
        source.Play();
    }

    public void StopSFXByName(string sfxName) => SourceOf(sfxName, "Stop")?.Stop();

    public void RaiseSoundPitch(string sfxName) => SourceOf(sfxName, "Raise Pitch")?.Pitch = RaisedPitch;

    public void ClearAllSFX()
    {
        foreach (var source in sfxDictionary.Values)
            source.DestroyComponent();
        sfxDictionary.Clear();
    }

    public void SetMusicStatusToUserLocalData() => musicBG?.Mute = IsMusicOff;

    public void SetSoundFxStatusToUserLocalData()
    {
        foreach (var source in sfxDictionary.Values)
            source.Mute = IsSoundOff;
    }

    public void PrepareSettingStatusByUserLocalData()
    {
        SetMusicStatusToUserLocalData();
        SetSoundFxStatusToUserLocalData();
    }

    protected override void OnCreate()
    {
        localData = UserLocalData.Instance;
        if (Exists)
            DestroyComponent();
        else
            Instance = this;
    }

    private AudioSource? SourceOf(string sfxName, string operation)
    {
        if (!sfxDictionary.TryGetValue(sfxName, out var source))
            Log.Info($"{operation} fail, SFX {sfxName} not exist");
        return source;
    }
}
