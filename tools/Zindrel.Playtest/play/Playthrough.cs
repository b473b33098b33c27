using CommonParam;
using Data;
using Gameplay.Character;
using Gameplay.Level;
using Utils.Pattern;
using Zindrel.Content;
using Zindrel.Content.Courses;
using Zindrel.Engine.Services;

namespace Zindrel.Playtest;

/// <summary>The whole game, booted without a window and played through its keys and its pointer.</summary>
public sealed class Playthrough : IDisposable
{
    /// <summary>No advertisement ever shows, and every reward comes at once.</summary>
    public static readonly GameSettings AdFree = new() { RemoveAds = true, TestReward = true };

    private readonly GameSettings settings;

    private Playthrough(RecordingHost host, GameSettings settings)
    {
        (Host, this.settings) = (host.Start(), settings);
        ZindrelGame.Launch(settings);
    }

    public RecordingHost Host { get; }

    public UserLocalData Profile => UserLocalData.Instance;

    public CacheInGame Session => CacheInGame.Instance;

    public Player Rider => Player.Instance;

    public Vector3 Position => Rider.playerRigidbody.Position;

    public bool IsRiderPlaced => Player.Exists && Rider.Object.IsActive;

    /// <summary>The riding line of the loaded world.</summary>
    public RidingLine Line => Scenes.Roots.Select(root => root.Find<RidingLine>()).OfType<RidingLine>().Last();

    public int Deaths => Host.Analytics.Named("level_fail").Count;

    /// <summary>
    /// Boots into the game for a returning player who has claimed today's reward, so that no popup opens by itself.
    /// <paramref name="prepare"/> changes the stored profile first.
    /// </summary>
    public static Playthrough Start(
        Action<UserLocalData>? prepare = null, GameSettings? settings = null, RecordingHost? host = null)
    {
        host ??= new RecordingHost();
        using (new RecordingHost { Clock = host.Clock, Preferences = host.Preferences }.Start())
        {
            var profile = new UserLocalData();
            profile.InitData();
            profile.FirstTimeOpenApp = false;
            profile.JustEarnDailyRewardIndex = 0;
            profile.LastDayEarnDailyReward = DateText.Write(Runtime.Host.Now.Date);
            prepare?.Invoke(profile);
            HandleLocalDataServices.Save(profile);
        }

        return Boot(host, settings);
    }

    /// <summary>Boots with whatever the host's preferences hold; with none, as on the very first launch.</summary>
    public static Playthrough Boot(RecordingHost? host = null, GameSettings? settings = null)
    {
        var game = Launch(host, settings);
        game.WaitUntil(() => game.IsRiderPlaced && !game.IsShown<Loading>(), limit: 20);
        return game;
    }

    /// <summary>Loads the first scene and runs no frame yet.</summary>
    public static Playthrough Launch(RecordingHost? host = null, GameSettings? settings = null) =>
        new(host ?? new RecordingHost(), settings ?? new GameSettings());

    /// <summary>Quits, lets time pass, and boots again from what was saved.</summary>
    public Playthrough Restart(TimeSpan later = default)
    {
        Runtime.Quit();
        Dispose();
        Host.Clock.Now += later;
        return Boot(new RecordingHost { Clock = Host.Clock, Preferences = Host.Preferences }, settings);
    }

    public void Frame(int count = 1) => Host.Frame(count);

    public void Wait(float seconds) => Host.Wait(seconds);

    public float WaitUntil(Func<bool> condition, float limit = 10) => Host.WaitUntil(condition, limit);

    /// <summary>Where the riding line passes a flag of the loaded world.</summary>
    public Vector3 FlagPosition(int flag) => Line.Waypoints.First(point => point.Flag == flag).Position;

    public T Find<T>() where T : class => Scenes.FindAll<T>().First();

    public bool IsShown<T>() where T : Component => Scenes.FindActive<T>() is not null;

    public void Signal(string topic) => Observer.Instance.Notify(topic);

    public void Hold(Key key, float seconds)
    {
        Input.KeyDown(key);
        Wait(seconds);
        Input.KeyUp(key);
        Frame(2);
    }

    public void HoldUntil(Key key, Func<bool> condition, float limit = 10)
    {
        Input.KeyDown(key);
        WaitUntil(condition, limit);
        Input.KeyUp(key);
    }

    public void Tap(Key key) => Hold(key, 0.03f);

    /// <summary>Clicks where an element is drawn, whether or not something covers it.</summary>
    public void Click(SceneObject element)
    {
        var pixel = Display.ToPixels(element.Get<UiRect>().OnCanvas.Center);
        Input.PointerDown(pixel);
        Frame(2);
        Input.PointerUp(pixel);
        Frame();
    }

    public void Click(Component element) => Click(element.Object);

    /// <summary>Clicks the shown button of that name, and gives whatever it opens the time to pop in.</summary>
    public void Press(string button)
    {
        Click(Active<Button>.All.Last(shown => shown.Object.Name == button));
        Wait(0.4f);
    }

    /// <summary>Sets the rider down somewhere, for a test that is not about getting there.</summary>
    public void PutRider(Vector3 position)
    {
        Rider.ResetCharacterCameraAndRotation(position);
        Frame(2);
    }

    /// <summary>Drops the rider beside the road, and returns in the frame of its death.</summary>
    public void Fall()
    {
        WaitUntil(() => IsRiderPlaced);
        Rider.ResetCharacterCameraAndRotation(Position + new Vector3(8, -1, 0));
        WaitUntil(() => !IsRiderPlaced);
    }

    /// <summary>Makes a flag the checkpoint, lets it fetch the rider, and waits until the rider stands.</summary>
    public void RespawnAt(int flag)
    {
        Input.ReleaseAll();
        Session.CacheCheckPointId = flag;
        Signal(ConstSignalName.ResetLevelDataSignal);
        Signal(ConstSignalName.FlagSpawnPlayerSignal);
        Wait(1.3f);
    }

    /// <summary>Loads a world as a gate does, and waits until it can be ridden.</summary>
    public void EnterWorld(int worldId)
    {
        AskForWorld(worldId);
        WaitForControl();
    }

    public void AskForWorld(int worldId)
    {
        Session.CacheWorldId = worldId;
        LevelGenerator.Instance.Regenerate(true);
    }

    public void WaitForAd(AdFormat format) => WaitUntil(() => Host.Ads.Showing == format);

    public void WaitForControl() => WaitUntil(() => IsRiderPlaced && !Rider.playerMovement.floatingJoystick.IsBlocked);

    public void Dispose() => Host.Dispose();
}
