namespace Zindrel.Tests;

/// <summary>Stands attractions in the rider's way, and rides into them.</summary>
internal static class RoadsideVisits
{
    /// <summary>The placements of the rewarded advertisements that have been shown, in order.</summary>
    public static List<string> Placements(this Playthrough game) =>
        [.. game.Host.Analytics.Named(HandleFireBase.ADS_REWARD_SHOW).Select(shown => (string)shown["placement"])];

    /// <summary>
    /// Makes it a part of the loaded world. By default it is within the pad that the rider stands on.
    /// </summary>
    public static SceneObject StandAhead(
        this Playthrough game, SceneObject attraction, float ahead = 1.1f, float aside = 0)
    {
        game.WaitForControl();
        game.Wait(0.3f);
        attraction.Transform.Position = game.Position + new Vector3(aside, 0, ahead);
        attraction.SetParent(game.Line.Object);
        game.Frame(2);
        return attraction;
    }

    public static void RideUntil(this Playthrough game, Func<bool> condition) =>
        game.HoldUntil(Key.W, condition, limit: 3);

    /// <summary>Rides until an advertisement shows, and watches it to its reward or closes it early.</summary>
    public static void RideIntoOffer(this Playthrough game, bool watch = true)
    {
        game.RideUntil(() => game.Host.Ads.Showing is not null);
        game.Wait(0.2f);
        if (watch)
            game.Host.Ads.Finish();
        else
            game.Host.Ads.Close();
        game.Wait(0.2f);
    }

    /// <summary>Puts the rider back at the start, and leaves time for the next advertisement to load.</summary>
    public static void BackOff(this Playthrough game)
    {
        game.PutRider(game.FlagPosition(0) + Vector3.UnitY * 0.05f);
        game.Wait(1);
    }
}
