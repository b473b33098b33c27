namespace Zindrel.Desktop;

/// <summary>The lines of the log that tell how long starting and loading took.</summary>
public static class Milestones
{
    public const string FirstPicture = "The first picture is up.", SceneShown = "The world is in view.";
}
