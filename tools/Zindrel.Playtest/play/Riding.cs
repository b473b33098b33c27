namespace Zindrel.Playtest;

/// <summary>Lets the autopilot ride in a playthrough.</summary>
public static class Riding
{
    private const float LongestStretch = 40;

    /// <summary>Rides from the checkpoint's flag to another, the goal by default, and returns each stretch's seconds.</summary>
    /// <exception cref="InvalidOperationException">The rider died or got stuck.</exception>
    public static List<float> Ride(this Playthrough game, int? toFlag = null, float jumpError = 0)
    {
        var line = game.Line;
        var pilot = new Autopilot(line, game.Session.CacheCheckPointId) { JumpError = jumpError };
        var seconds = new List<float>();
        for (int flag = pilot.PassedFlag; flag < (toFlag ?? game.Session.MaxWorldCheckPoint); flag++)
        {
            float start = GameTime.Now;
            while (pilot.PassedFlag == flag)
            {
                game.Steer(pilot);
                if (!game.IsRiderPlaced || GameTime.Now - start > LongestStretch)
                {
                    var fromFlag = game.Position - line.Waypoints.First(point => point.Flag == flag).Position;
                    throw new InvalidOperationException(
                        $"{(game.IsRiderPlaced ? "Stuck" : "Died")} in stretch {flag}, \"{line.Stretches[flag]}\", at {fromFlag:F2} from its flag.");
                }
            }

            seconds.Add(GameTime.Now - start);
        }

        pilot.LetGo();
        game.Frame(2);
        return seconds;
    }

    /// <summary>One frame under the autopilot. A popup in the way is closed as a player would, and an advertisement is watched.</summary>
    public static void Steer(this Playthrough game, Autopilot pilot)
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

        pilot.Steer();
        game.Frame();
    }
}
