using Signals;

namespace Utils;

/// <summary>
/// Jumps a list to the page of an item when a signal asks for it. The offsets are fitted to the layouts.
/// </summary>
public sealed class ScrollRectToPosition : Component
{
    public const int BikeList = 0;
    public const int CharList = 1;
    public const int PetList = 2;
    public const int DailyRewardList = 100;

    /// <summary>Which of the four lists this is.</summary>
    public required int shopItemType;

    private ScrollView _scrollRectComponent = null!;
    private UiRect _container = null!;
    private Vector2 startAnchor;
    private Vector2 _lerpTo;
    private bool changePos;

    public void StartScrollToLevelAction(object? data)
    {
        var signal = (ScrollLevelScreenSignal)data!;
        if (signal.shopItemType != shopItemType)
            return;

        _lerpTo = startAnchor with { X = OffsetOf(signal.itemId) };
        changePos = true;
    }

    // Listening from creation lets the list hear a popup that starts together with it.
    protected override void OnCreate()
    {
        _scrollRectComponent = Get<ScrollView>();
        _container = _scrollRectComponent.Content;
        startAnchor = _container.AnchoredPosition;
        Observer.Instance.AddObserver(ConstSignalName.ScrollLevelScreenSignal, StartScrollToLevelAction);
    }

    protected override void Update()
    {
        if (changePos)
            _container.AnchoredPosition = _lerpTo;
        changePos = false;
    }

    private float OffsetOf(int itemId) => (shopItemType, itemId) switch
    {
        (BikeList, >= 8) => -1002.586f,
        (CharList, >= 15) => -1778.359f,
        (CharList, >= 8) => -963.607f,
        (PetList, >= 8) => -212.2222f,
        (DailyRewardList, >= 6) => -1279,
        (DailyRewardList, >= 3) => -774,
        _ => 0,
    };
}
