using Gameplay.Elements.Gate;
using Gameplay.Elements.MiniGame;
using Gameplay.InGameHelper;
using Gameplay.ItemOnMap;
using Gameplay.SkinOnMap;
using Tutorial.TutorialPetPig;
using UI.Popup;

namespace Zindrel.Playtest;

// Random keys never get far: the autopilot takes the monkey to where the rest of the game is.
public sealed partial class Monkey
{
    /// <summary>From the middle of the road to the middle of a side bay, and a little more.</summary>
    private const float DetourReach = 2.7f;

    /// <summary>A spin of the wheel and a flight are the longest things that a player has to sit through.</summary>
    private const float LongestWait = 30;

    /// <summary>Seconds with nothing on the screen to explain why the rider is gone.</summary>
    private const float LongestAbsence = 3;

    private bool IsBlocked => game.Rider.playerMovement.floatingJoystick.IsBlocked;

    private bool IsInControl => game.IsRiderPlaced && !IsBlocked && !game.Rider.playerMovement.IsFly;

    private void RideTheLine()
    {
        Note("rides the line");
        Input.ReleaseAll();
        double end = played + Between(5, 45);
        while (played < end && Repeat(10, ClearTheWay))
        {
            RideFromFlag((float)(end - played));
            Frame();
        }
    }

    /// <summary>Rides until the rider is taken off the course or something by the road tempts it away.</summary>
    private void RideFromFlag(float seconds)
    {
        var world = watchman.World!;
        var sights = world.Object.FindAll<Component>().Where(IsAttraction).ToList();
        var temptations = sights.FindAll(_ => Chance(0.5f));
        var pilot = new Autopilot(world, game.Session.CacheCheckPointId);
        Component? goal = null;
        Repeat(seconds, () =>
        {
            if (!game.IsRiderPlaced || game.Rider.playerMovement.IsFly)
                return false;
            ClearTheWay();
            pilot.Steer();
            goal = pilot.HasFinished
                ? sights.MinBy(DistanceTo)
                : temptations.Find(sight => DistanceTo(sight) < DetourReach);
            return goal is null;
        });
        Input.ReleaseAll();
        if (goal is not null)
            Visit(goal);
    }

    /// <summary>
    /// Two falls in a row bring up the skill offer, and the second before a respawn is full of races.
    /// </summary>
    private void RideOffTheEdge()
    {
        var key = Pick(Key.A, Key.D);
        Note($"rides off the edge with {key}");
        for (int falls = random.Next(1, 4); falls > 0 && Repeat(5, ClearTheWay); falls--)
        {
            Input.KeyDown(key);
            Repeat(3, () => game.IsRiderPlaced);
            Input.KeyUp(key);
        }

        BrowseButtons();
    }

    private void Visit(Component sight)
    {
        Count("detours", sight.GetType().Name);
        var thumbs = new Thumbs(game.Rider.playerMovement.floatingJoystick);
        Repeat(3, () =>
        {
            thumbs.PushStick(sight.Transform.Position - game.Position, game.Rider.realCamera);
            return IsInControl;
        });
        thumbs.ReleaseStick();
        if (IsBlocked)
            BrowseButtons();
    }

    private static bool IsAttraction(Component thing) => thing
        is GateToWorld or SkillItemOnMap or SkinOnMap or RewardTrail or PetPigOnTouch
        or OpenShopOnEnterCollision or RewardMiniGame;

    private float DistanceTo(Component sight) =>
        sight.Object.IsActive ? Vector3.Distance(sight.Transform.Position, game.Position) : float.MaxValue;

    /// <summary>Closes what is open as a player would, and tells whether the rider is still out of hand.</summary>
    private bool ClearTheWay()
    {
        if (IsBlocked && !Runtime.IsPaused && Chance(0.2f))
        {
            if (InternetConnectionPopup.Instance.container.IsActive)
                Tap(InternetConnectionPopup.Instance.reloadBtn);
            else
                Tap(Key.Escape);
        }

        return !IsInControl;
    }

    private void RegainControl()
    {
        Note("wants the rider back");
        game.Host.Device.IsNetworkReachable = true;
        Input.ReleaseAll();

        // A try may end in a fall, in a popup or against a wall, and a dizzy rider does not answer for two seconds.
        for (int attempt = 0; attempt < 10; attempt++)
        {
            WaitForControl();
            if (Moves(Pick(Key.W, Key.A, Key.S, Key.D)))
                return;
        }

        throw new SoakException("The rider does not move.");
    }

    private void WaitForControl()
    {
        float lastSeen = GameTime.Now;
        bool isBack = Repeat(LongestWait, () =>
        {
            if (game.IsRiderPlaced || IsBlocked)
                lastSeen = GameTime.Now;
            SoakException.ThrowUnless(GameTime.Now - lastSeen < LongestAbsence, "The rider is not put back.");
            return ClearTheWay();
        });
        SoakException.ThrowUnless(isBack, "The controls stay out of reach.");
    }

    private bool Moves(Key key)
    {
        var (start, movement) = (game.Position, game.Rider.playerMovement);
        Input.KeyDown(key);
        bool hasStopped = Repeat(2, () =>
            IsInControl && Vector3.Dot(game.Position - start, movement.CalculateMoveDir()) < 0.2f);
        Input.KeyUp(key);
        return hasStopped && IsInControl;
    }
}
