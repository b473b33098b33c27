/*
 * Holds the tag by which course elements recognise the rider's collider.
 */
namespace CommonParam;

public static class Tags
{
    public const string Player = "Player";
}
