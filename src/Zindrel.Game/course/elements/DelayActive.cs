namespace Gameplay.Elements;

/// <summary>Starts an animator late, so that a row of alike obstacles moves out of step.</summary>
public sealed class DelayActive : Component
{
    private const float ShortestDelay = 0.5f;

    public required Animator animator;

    /// <summary>Seconds.</summary>
    public float delayTime;

    private bool isWaiting;

    protected override void Start()
    {
        isWaiting = delayTime >= ShortestDelay;
        OnEnable();
    }

    // An area that is switched off during the wait would otherwise leave the animator off for good.
    protected override void OnEnable()
    {
        if (isWaiting)
            StartRoutine(WaitToActiveAnim());
    }

    private IEnumerable<Wait> WaitToActiveAnim()
    {
        animator.Enabled = false;
        yield return Wait.Seconds(delayTime);
        animator.Enabled = true;
        isWaiting = false;
    }
}
