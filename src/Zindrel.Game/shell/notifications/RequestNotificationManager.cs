namespace MobileNotification;

/// <summary>Asks for the permission to notify, once a launch, while it is missing.</summary>
public sealed class RequestNotificationManager : Component
{
    private const string Permission = "android.permission.POST_NOTIFICATIONS";

    protected override void Start()
    {
        Scenes.KeepAcrossLoads(Object);
        if (!Runtime.Host.Notifications.HasPermission(Permission))
            Runtime.Host.Notifications.RequestPermission(Permission);
    }
}
