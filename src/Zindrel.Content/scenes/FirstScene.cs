/*
 * Lists the objects of the opening scene: a holder for each service, then the title picture. Build
 * fills the services from the settings and the catalogue, and Holding wraps each one in an object
 * of its own. List order is waking order, so a service that reads the profile must stay behind the
 * loader.
 */
using Data;
using MobileNotification;
using Optimization;
using Utils;
using Zindrel.Content.Models;
using Zindrel.Content.Screens;

namespace Zindrel.Content.Scenes;

/// <summary>The title picture, and the objects that live for the whole run.</summary>
public static class FirstScene
{
    public static IEnumerable<SceneObject> Build(GameSettings settings) =>
    [
        // The profile comes first: whatever wakes after it may read it.
        Holding(new LocalDataLoader { inShopItemParam = Catalogue.Items, trailCount = ItemModels.TrailCount }),
        Holding(new LogManager { showLog = settings.ShowLog }, new DontDestroyOnLoadObject()),
        Holding(new HandleFireBase { dontDestroyOnLoad = true }),
        Holding(new HandleAppsflyer { dontDestroyOnLoad = true }),
        Holding(new MAX_Manager
        {
            dontDestroyOnLoad = true,
            isRemoveAds = settings.RemoveAds,
            isTestReward = settings.TestReward,
            maxSdkKey = settings.AdSdkKey,
            bannerID = settings.BannerId,
            interID = settings.InterstitialId,
            rewardedID = settings.RewardedId,
            aoaID = settings.AppOpenId,
            mrecID = settings.MediumRectangleId,
        }),
        Holding(new RequestNotificationManager()),
        Holding(new AdaptiveQualitySetting()),
        Holding(new Idle()),
        TitleArt.Screen("Title", CanvasOrder.Title),
    ];

    /// <summary>
    /// Names the object after its first component, so the log manager's holder is "LogManager" and
    /// the marker beside it leaves no trace in the name. At least one component is required, as the
    /// index fails on an empty call.
    /// </summary>
    private static SceneObject Holding(params Component[] components)
    {
        var holder = new SceneObject(components[0].GetType().Name);
        foreach (var component in components)
            holder.Add(component);
        return holder;
    }
}
