/*
 * Shows a pointing hand for a few seconds and then hides it, using one shared routine for the
 * different hands. The umbrella, gravity coil and shop hints first pass through IsFirstTime, which
 * keeps a flag in the player's profile, so callers may ask repeatedly. The gift box hint has no
 * such test, as its caller keeps the flag.
 */
namespace Gameplay.InGameHelper;

/// <summary>Points a hand at a button that the player has just got a use for.</summary>
public sealed class ShowHandNotifySkillButton : MonoSingleton<ShowHandNotifySkillButton>
{
    private const float HandSeconds = 5;

    public required DeathCountToNotifyUmbrella deathCountToNotifyUmbrella;
    public required SceneObject handPointToUmbrellaSkill;
    public required SceneObject handPointToGravityCoilSkill;
    public required SceneObject handPointToShopButton;
    public required SceneObject handPointToGiftBoxButton;
    public required SceneObject giftBoxButton;

    private static UserLocalData Profile => UserLocalData.Instance;

    protected override void Start()
    {
        handPointToUmbrellaSkill.SetActive(false);
        handPointToGravityCoilSkill.SetActive(false);
        handPointToShopButton.SetActive(false);
        handPointToGiftBoxButton.SetActive(false);
        // The button follows the saved flag, so a player who has opened the gift box finds it
        // again at the next start.
        giftBoxButton.SetActive(Profile.HasShowGiftBoxBtn);
    }

    public void ShowUmbrellaNotify()
    {
        if (!IsFirstTime(ref Profile.HasShowUmbrellaBtn))
            return;
        deathCountToNotifyUmbrella.StopHandRoutine();
        StartRoutine(WaitToCloseHandToUmbrella());
    }

    public void ShowGravityCoilNotify()
    {
        if (IsFirstTime(ref Profile.HasShowGravityCoilBtn))
            StartRoutine(WaitToCloseHandToGravityCoil());
    }

    public void ShowHandPointToBikeButton()
    {
        if (IsFirstTime(ref Profile.HasShowBikeBtn))
            StartRoutine(WaitToCloseHandToBikeButton());
    }

    /// <summary>
    /// GiftBox sets HasShowGiftBoxBtn before calling this, so a first-time test on that flag would
    /// always fail here.
    /// </summary>
    public void ShowHandPointToGiftBoxButton()
    {
        giftBoxButton.SetActive(true);
        StartRoutine(WaitToCloseHandPointToGiftBoxButton());
    }

    /// <summary>
    /// Takes the profile's field by reference to read and mark it in one step: the first call finds
    /// false, stores true and returns true, and later calls return false. The flag is set before
    /// the hand appears, so a hint cut short is not repeated.
    /// </summary>
    private static bool IsFirstTime(ref bool hasShown)
    {
        bool isFirst = !hasShown;
        hasShown = true;
        return isFirst;
    }

    private IEnumerable<Wait> WaitToCloseHandToUmbrella() => ShowAndWaitToCloseHand(handPointToUmbrellaSkill);

    private IEnumerable<Wait> WaitToCloseHandToGravityCoil() => ShowAndWaitToCloseHand(handPointToGravityCoilSkill);

    private IEnumerable<Wait> WaitToCloseHandToBikeButton() => ShowAndWaitToCloseHand(handPointToShopButton);

    private IEnumerable<Wait> WaitToCloseHandPointToGiftBoxButton() => ShowAndWaitToCloseHand(handPointToGiftBoxButton);

    private static IEnumerable<Wait> ShowAndWaitToCloseHand(SceneObject hand)
    {
        hand.SetActive(true);
        yield return Wait.Seconds(HandSeconds);
        hand.SetActive(false);
    }
}
