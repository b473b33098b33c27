/*
 * Guards the rules of a running game by comparing each frame with the one before. Monkey.Frame
 * calls Look after the game has advanced. A broken rule throws a SoakException, which ends the
 * run, while news such as a popup, a world or a reward goes to the note callback. The fields carry
 * what was last seen, so that a lasting state is noted once, when it begins.
 */
using CommonParam;
using Gameplay.InGameHelper;
using Zindrel.Content.Courses;
using static Zindrel.Playtest.SoakException;

namespace Zindrel.Playtest;

/// <summary>
/// Looks at one run of the game after every frame: checks what must always hold, and notes what is new.
/// </summary>
internal sealed class Watchman(Playthrough game, Action<string, string> note)
{
    /// <summary>Seconds; enough for a second flight that begins during the first.</summary>
    private const float LongestFlight = 25;

    private readonly List<Modal> popups = [];
    /// <summary>
    /// Index of the first analytics event not yet read; it is kept between frames so that none is
    /// handled twice.
    /// </summary>
    private int seenEvents;
    private bool wasFlying;
    private bool wasAtGoal;
    /// <summary>
    /// Game time of the last frame in which the rider was not flying.
    /// </summary>
    private float landedAt;

    /// <summary>None in the frames between two worlds.</summary>
    public RidingLine? World { get; private set; }

    public void Look()
    {
        if (game.Host.Log.TakeFailures() is [var failure, ..])
            throw new SoakException(failure);

        var profile = game.Profile;
        ThrowUnless(profile.CoinArchived >= 0, "The coins are negative.");
        ThrowUnless(
            profile is { SkippingSkillAmount: >= 0, GravityCoilSkillAmount: >= 0, FlyingSkillAmount: >= 0 }
                && profile.SpinLeft >= 0,
            "Charges or spins are negative.");
        // The order matters: LookAtRider needs the World found here, and LookAtEvents needs
        // wasFlying as the previous frame left it, before LookAtFlight overwrites it.
        LookAtWorld();
        LookAtEvents();
        LookAtFlight();
        if (game.IsRiderPlaced)
            LookAtRider();

        // Only popups absent from the last frame are noted. One that closes and opens again later
        // counts again.
        foreach (var popup in Active<Modal>.All.Except(popups))
            note("popups", popup.Object.Name);
        popups.Clear();
        popups.AddRange(Active<Modal>.All);
    }

    private void LookAtWorld()
    {
        var worlds = Scenes.Roots.Select(root => root.Find<RidingLine>()).OfType<RidingLine>().ToList();
        ThrowUnless(worlds.Count <= 1, "Two worlds are alive.");
        // World still holds the previous frame's find here, so a world is noted when it appears
        // and not while it stays.
        if (worlds is [var world] && world != World)
            note("worlds", world.Object.Name);
        World = worlds.FirstOrDefault();
    }

    private void LookAtEvents()
    {
        for (var events = game.Host.Analytics.Events; seenEvents < events.Count; seenEvents++)
        {
            var sent = events[seenEvents];
            if (sent.Name == HandleFireBase.ADS_REWARD_COMPLETE)
                note("rewards", (string)sent["placement"]);
            else if (sent.Name is "level_complete" or "level_fail")
                note("riding", sent.Name == "level_fail" ? "death" : "flag");
            else if (sent.Name == HandleFireBase.AD_INTER_SHOW || sent.Name == HandleFireBase.ADS_OPEN_SHOW)
                note("advertisements", sent.Name);

            // The rider counts as in flight if the previous look found him flying.
            ThrowUnless(!(wasFlying && sent.Name == "level_fail"), "The rider died in flight.");
        }
    }

    private void LookAtFlight()
    {
        bool isFlying = game.Rider.playerMovement.IsFly;
        ThrowUnless(isFlying == (Physics.Gravity != Physics.NormalGravity), "Gravity does not match the flight.");
        // On the ground this follows the clock, so the difference below stays zero. If the last
        // frame on the ground was at 100 s, the check fails from 125 s.
        if (!isFlying)
            landedAt = GameTime.Now;
        ThrowUnless(GameTime.Now - landedAt < LongestFlight, "A flight does not end.");
        if (isFlying && !wasFlying)
            note("riding", "flight");
        wasFlying = isFlying;
    }

    private void LookAtRider()
    {
        var session = game.Session;
        ThrowUnless(World is not null, "The rider is placed in no world.");
        // The upper end is included: with 5 stretches, 0 to 5 all pass.
        ThrowUnless(
            session.CacheCheckPointId >= 0 && session.CacheCheckPointId <= World!.Stretches.Count,
            "The checkpoint is out of range.");
        // Only main worlds are held to this: the session's world and checkpoint must equal those
        // in the profile. Other worlds pass unchecked.
        ThrowUnless(
            !ConstWorldId.IsMainWorld(session.CacheWorldId) || (session.CacheWorldId == game.Profile.CurrentWorldId
                && session.CacheCheckPointId == game.Profile.GetWorldCheckPointByWorldId(session.CacheWorldId)),
            "The next launch would start somewhere else.");
        ThrowUnless(!session.FromMiniWorld, "The return from a mini-game is still pending.");
        // NaN or infinity in either number carries into the sum, so one test covers both.
        ThrowUnless(float.IsFinite(game.Rider.realCamera.Forward.X + game.Position.X), "A pose is not a number.");
        float bottom = RespawnBox.Instance.Get<Collider>().Bounds.Min.Y;
        ThrowUnless(game.Position.Y > bottom - 10, "The rider falls for ever.");
        if (session.IsAtGoal && !wasAtGoal)
            note("goals", World!.Object.Name);
        wasAtGoal = session.IsAtGoal;
    }
}
