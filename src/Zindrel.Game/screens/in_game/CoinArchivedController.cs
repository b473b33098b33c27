using System.Globalization;

namespace UI.Coin;

/// <summary>
/// The coin text. Every gain passes through it: the balance is final at once, and the text counts up to it.
/// </summary>
public sealed class CoinArchivedController : MonoSingleton<CoinArchivedController>
{
    private const float CountSeconds = 1.5f;
    private const float SettleSeconds = 1.7f;

    public required Label coinAmountTxt;

    private int? shownAmount;

    /// <summary>Raised when a count-up begins, for whatever celebrates it.</summary>
    public event Action? Gaining;

    /// <summary>Adds to the balance; the callback follows when the count-up has ended.</summary>
    public void Gain(int amount, Action? callback = null)
    {
        int balance = UserLocalData.Instance.CoinArchived;
        StartRoutine(RunTowardCoinArchivedValue(balance, int.CreateSaturating((long)balance + amount), callback));
    }

    public IEnumerable<Wait> RunTowardCoinArchivedValue(int fromAmount, int toAmount, Action? callback)
    {
        UserLocalData.Instance.CoinArchived = toAmount;
        Tween.Value(fromAmount, toAmount, CountSeconds, currentValue => Show((int)currentValue));
        Gaining?.Invoke();
        yield return Wait.Seconds(SettleSeconds);
        Observer.Instance.Notify(ConstSignalName.CoinAmountUpdateSignal);
        callback?.Invoke();
    }

    public void UpdateCurrentCoinArchived(object? data) => Show(UserLocalData.Instance.CoinArchived);

    protected override void OnEnable() => UpdateCurrentCoinArchived(null);

    protected override void Start() =>
        Observer.Instance.AddObserver(ConstSignalName.CoinAmountUpdateSignal, UpdateCurrentCoinArchived);

    protected override void OnDestroy() =>
        Observer.Instance.RemoveObserver(ConstSignalName.CoinAmountUpdateSignal, UpdateCurrentCoinArchived);

    private void Show(int amount)
    {
        if (amount != shownAmount)
            coinAmountTxt.Text = amount.ToString(CultureInfo.InvariantCulture);
        shownAmount = amount;
    }
}
