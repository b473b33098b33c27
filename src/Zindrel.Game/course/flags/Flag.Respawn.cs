/*
 * Brings the rider to a flag, with each flag judging by its roundId whether a call concerns it.
 * SpawnPlayer switches the rider off and places it either beside a mini-game gate at once or at
 * the flag after a delay. FlyToFlag starts a flight to the flag after the checkpoint. With
 * checkpoint 3, flag 3 respawns the rider and flag 4 receives the flight.
 */
using Gameplay.Character;
using Gameplay.Character.Fly;
using Gameplay.Level;
using Manager;

namespace Gameplay.Elements;

// The two ways in which a flag fetches the rider: every respawn, and the flight.
public sealed partial class Flag
{
    private const float RespawnSeconds = 1;
    private const float FlightApex = 4;
    private static readonly Vector3 SpawnLift = new(0, 0.1f, 0);

    public void SpawnPlayer(object? data)
    {
        if (roundId != Session.CacheCheckPointId)
            return;

        var player = Player.Instance;
        player.Object.SetActive(false);
        if (Session.FromMiniWorld && Session.TemporarySpawnPoint is { } besideGate)
        {
            // Cleared on first use, so that the next death leads back to the flag.
            Session.FromMiniWorld = false;
            Place(player, besideGate, Session.TemporarySpawnHeading);
            return;
        }

        if (FirebaseRemoteData.isShowInterOnDeath && ConstWorldId.HasAdBreaks(Session.CacheWorldId))
            AdsManager.Instance.ShowInterstitial(isDeath: true);
        // The routine runs on the flag, because the rider is switched off during the wait.
        StartRoutine(WaitToRespawnPlayer(player));
    }

    public void FlyToFlag(object? data)
    {
        // At the last checkpoint no flag has the next number, so nothing happens.
        if (roundId == Session.CacheCheckPointId + 1)
            FlySkill.FlyToPoint(Transform.Position, FlightApex, Player.Instance);
    }

    private static void Place(Player player, Vector3 position, float heading = 0)
    {
        // After two signals close together the rider is on already, and may even be in flight.
        player.Object.SetActive(false);
        player.ResetCharacterCameraAndRotation(position + SpawnLift, heading);
        player.UnIgnoreObstacle();
        // The respawn may have cut a flight short, and fans ignore a rider that still counts as
        // flying.
        player.playerMovement.IsFly = false;
        player.Object.SetActive(true);
        // Loading a world hides the bar until the rider stands in it.
        LevelGenerator.Instance.EnableProgressBar();
    }

    private IEnumerable<Wait> WaitToRespawnPlayer(Player player)
    {
        yield return Wait.Seconds(RespawnSeconds);
        reSpawnParticleSystem.Play();
        Place(player, Transform.Position);
        if (isGreen)
            AudioManager.Instance.PlaySFXByName(ConstSfxName.SfxRespawn);
        else
            DoGreenFlag();
    }
}
