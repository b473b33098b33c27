using Gameplay.Character;
using Gameplay.InGameHelper;
using Manager;

namespace Gameplay.ItemOnMap;

/// <summary>Opens as the rider passes, once in the player's life, and reveals the gift button.</summary>
public sealed class GiftBox : Component
{
    /// <summary>Along the course.</summary>
    private const float OpeningDistance = 0.5f;

    public required Transform bouncingAnchor;
    public required Transform coverAnchor;

    private Tween? bob;

    protected override void Start()
    {
        if (UserLocalData.Instance.HasShowGiftBoxBtn)
        {
            Object.Destroy();
            return;
        }

        bob = bouncingAnchor.TweenMove(bouncingAnchor.Position + Vector3.UnitY * 0.1f, 1)
            .WithEase(Ease.InOutSine)
            .WithLoops(Tween.Forever, LoopMode.Yoyo);
    }

    protected override void Update()
    {
        // Until the rider is placed, its position is one of the world before.
        var rider = Player.Instance;
        if (UserLocalData.Instance.HasShowGiftBoxBtn || !rider.Object.IsActive ||
            rider.Transform.Position.Z < Transform.Position.Z - OpeningDistance)
        {
            return;
        }

        AudioManager.Instance.PlaySFXByName(ConstSfxName.SfxGiftCollect);
        UserLocalData.Instance.HasShowGiftBoxBtn = true;
        VibrationManager.Instance.Vibrating(50);
        bob?.Kill();
        coverAnchor.TweenLocalRotate(new Vector3(0, 0, -230), 0.5f).OnComplete(OnOpenBoxDone);
    }

    public void OnOpenBoxDone()
    {
        ShowHandNotifySkillButton.Instance.ShowHandPointToGiftBoxButton();
        Object.Destroy();
    }
}
