/// <summary>The build indexes of the application's scenes.</summary>
public static class BootScenes
{
    public const int First = 0;
    public const int Loading = 1;
    public const int Game = 2;
}
