namespace Zindrel.Playtest;

/// <summary>Lets the autopilot ride in a playthrough.</summary>
public static class Riding
{
    private const float LongestStretch = 40;

    /// <summary>
    /// Rides from the checkpoint's flag to another, the goal by default, and returns each stretch's seconds.
    /// </summary>
    /// <exception cref="InvalidOperationException">The rider died or got stuck.</exception>
    public static List<float> Ride(
        this Playthrough game,
        int? toFlag = null,
        float jumpError = 0,
        Steering steering = Steering.Joystick,
        Blunders? blunders = null)
    {
        var line = game.Line;
        var pilot = new Autopilot(line, game.Session.CacheCheckPointId, steering)
        {
            JumpError = jumpError,
            Blunders = blunders,
        };
        var seconds = new List<float>();
        for (int flag = pilot.PassedFlag; flag < (toFlag ?? game.Session.MaxWorldCheckPoint); flag++)
        {
            float start = GameTime.Now;
            while (pilot.PassedFlag == flag)
            {
                game.Steer(pilot);
                if (!game.IsRiderPlaced || GameTime.Now - start > LongestStretch)
                {
                    var fromFlag = game.Position - game.FlagPosition(flag);
                    string fate = game.IsRiderPlaced ? "Stuck" : "Died";
                    throw new InvalidOperationException(
                        $"{fate} in stretch {flag}, \"{line.Stretches[flag]}\", at {fromFlag:F2} from its flag.");
                }
            }

            seconds.Add(GameTime.Now - start);
        }

        pilot.LetGo();
        game.Frame(2);
        return seconds;
    }

    /// <summary>Follows the line from the checkpoint's flag for as long as a condition holds.</summary>
    public static void RideWhile(this Playthrough game, Func<bool> condition)
    {
        var pilot = new Autopilot(game.Line, game.Session.CacheCheckPointId);
        game.SteerUntil(() => !condition(), pilot.Steer);
        pilot.LetGo();
    }

    /// <summary>Follows the line until a condition holds, and leaves whatever opens on the way as it is.</summary>
    public static void RideUpTo(this Playthrough game, Func<bool> condition)
    {
        var pilot = new Autopilot(game.Line, game.Session.CacheCheckPointId);
        game.WaitUntil(
            () =>
            {
                pilot.Steer();
                return condition();
            },
            LongestStretch);
        pilot.LetGo();
    }

    /// <summary>Leaves the line and heads straight for a point, with the stick or with the keys.</summary>
    public static void RideTowards(
        this Playthrough game, Vector3 target, Func<bool> until, Steering steering = Steering.Joystick)
    {
        var thumbs = new Thumbs(game.Rider.playerMovement.floatingJoystick, steering);
        game.SteerUntil(until, () => thumbs.PushStick(target - game.Position, game.Rider.realCamera));
        thumbs.ReleaseStick(atOnce: true);
    }

    /// <summary>One frame under the autopilot.</summary>
    public static void Steer(this Playthrough game, Autopilot pilot)
    {
        game.WorkControls(pilot);
        game.Frame();
    }

    /// <summary>Lets the autopilot set the controls for the coming frame.</summary>
    public static void WorkControls(this Playthrough game, Autopilot pilot)
    {
        game.ClearTheWay();
        pilot.Steer();
    }

    private static void SteerUntil(this Playthrough game, Func<bool> isDone, Action steer) => game.WaitUntil(
        () =>
        {
            game.ClearTheWay();
            steer();
            return isDone();
        },
        LongestStretch);

    /// <summary>Watches an advertisement to its end, or closes a popup, as a player would.</summary>
    internal static void ClearTheWay(this Playthrough game)
    {
        if (game.Host.Ads.Showing is not null)
        {
            game.Host.Ads.Finish();
        }
        else if (game.Rider.playerMovement.floatingJoystick.IsBlocked)
        {
            Input.KeyDown(Key.Escape);
            Input.KeyUp(Key.Escape);
        }
    }
}
