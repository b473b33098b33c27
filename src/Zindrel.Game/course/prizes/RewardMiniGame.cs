namespace Gameplay.Elements.MiniGame;

/// <summary>
/// A mini-game's prize: shows the item on offer and gives it on contact. With none left, it removes itself.
/// </summary>
public abstract class RewardMiniGame(ItemKind kind) : Component
{
    protected abstract int PrizeId { get; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (PrizeId == CacheInGame.NoPrize)
            return;

        if (kind.Owned.Contains(PrizeId))
            kind.Equip(PrizeId);
        else
            kind.Grant(PrizeId);
        Object.Destroy();
    }

    /// <summary>Draws another prize if this one has become owned, and shows whichever it is.</summary>
    protected void CheckPrize()
    {
        if (kind.Owned.Contains(PrizeId))
            DrawAgain();

        if (PrizeId == CacheInGame.NoPrize)
            Object.Destroy();
        else
            ShowPrize();
    }

    protected abstract void DrawAgain();

    protected abstract void ShowPrize();
}
