using Utils;

namespace UI.Popup;

/// <summary>Asks for a rating, and takes a pleased player to the store page.</summary>
public sealed class RateUsPopup : MonoSingleton<RateUsPopup>
{
    public const int MaxRateStar = 5;

    private const int PleasedRateStar = 4;

    public required SceneObject container;
    public required Button rateBtn;
    public required Button notNowBtn;
    public required List<Image> starListImg;
    public required List<Button> starListBtn;
    public required Sprite starActiveSpt;
    public required Sprite starDeActiveSpt;

    /// <summary>Only a web address is opened.</summary>
    public Uri? storeUrl;

    /// <summary>Run at every close.</summary>
    public Action? CallBack;

    private int rateStar;

    public void OpenContainer()
    {
        // An earlier close switched this object off, and the container with it.
        Object.SetActive(true);
        container.SetActive(true);
    }

    /// <summary>Chooses the rating of the star with this index.</summary>
    public void SetRateStar(int amount)
    {
        rateStar = amount + 1;
        for (int i = 0; i < starListImg.Count; i++)
            starListImg[i].Sprite = i > amount ? starDeActiveSpt : starActiveSpt;
    }

    protected override void Start()
    {
        rateBtn.Clicked += OnRate;
        notNowBtn.Clicked += OnNotNow;
        foreach (var (index, star) in starListBtn.Index())
            star.Clicked += () => SetRateStar(index);
        SetRateStar(PleasedRateStar - 1);
    }

    private void OnRate()
    {
        if (rateStar is >= PleasedRateStar and <= MaxRateStar && CheckConnectionHelper.CheckIfOpenConnectionPopup())
            Rate();
        CloseCurrentPopupAndOpenWinPopup();
    }

    private void OnNotNow() => CloseCurrentPopupAndOpenWinPopup();

    private void Rate()
    {
        if (storeUrl is { IsAbsoluteUri: true, Scheme: "http" or "https" })
            Runtime.Host.Device.OpenUrl(storeUrl.AbsoluteUri);
    }

    private void CloseCurrentPopupAndOpenWinPopup()
    {
        CallBack?.Invoke();
        Object.SetActive(false);
    }
}
