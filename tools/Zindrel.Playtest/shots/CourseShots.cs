/*
 * Pictures running courses by respawning the rider at a flag and letting the autopilot ride on.
 * Each shot of All starts its own playthrough and returns it still running, while Tour visits the
 * flags in turn within one playthrough and disposes it.
 */
namespace Zindrel.Playtest;

/// <summary>The rider's view of the courses, shortly after a flag.</summary>
public static class CourseShots
{
    /// <summary>The start, the middle and the approach to the goal of each course.</summary>
    public static IEnumerable<Shot> All() =>
        from course in CourseEntry.All
        from place in new[] { (Name: "start", Share: 0f), (Name: "middle", Share: 0.5f), (Name: "end", Share: 1f) }
        select new Shot($"course-{course.Name}-{place.Name}", () =>
        {
            var game = course.Start();
            // With 9 as the last checkpoint, the middle is (int)(0.5 * 9), flag 4.
            if (place.Share == 1)
                RideUpToGoal(game);
            else
                RideOutOf(game, (int)(place.Share * game.Session.MaxWorldCheckPoint), seconds: 1);
            return game;
        });

    /// <summary>Saves a picture of every stretch of one course, some seconds into it.</summary>
    public static int Tour(string folder, string courseName, float seconds)
    {
        using var studio = new Studio();
        using var game = CourseEntry.Named(courseName).Start();
        for (int flag = 0; flag <= game.Session.MaxWorldCheckPoint; flag++)
        {
            RideOutOf(game, flag, flag == game.Session.MaxWorldCheckPoint ? 0.5f : seconds);
            studio.Save(Path.Combine(folder, $"{courseName}-{flag:00}.png"), Display.ReferenceSize);
        }

        return 0;
    }

    private static void RideUpToGoal(Playthrough game)
    {
        int goal = game.Session.MaxWorldCheckPoint;
        float z = game.FlagPosition(goal).Z - 2;
        game.RespawnAt(goal - 1);
        var pilot = new Autopilot(game.Line, goal - 1);
        // A death ends the loop too, short of z.
        while (game.Position.Z < z && game.IsRiderPlaced)
            game.Steer(pilot);
    }

    private static void RideOutOf(Playthrough game, int flag, float seconds)
    {
        // This also releases the input that the previous flag's pilot left held. Its own 1.3
        // seconds and the 2 below make 3.3 before the ride.
        game.RespawnAt(flag);
        game.Wait(2);
        var pilot = new Autopilot(game.Line, flag);
        // Steer runs a frame, which moves GameTime on.
        for (float end = GameTime.Now + seconds; GameTime.Now < end;)
            game.Steer(pilot);
    }
}
