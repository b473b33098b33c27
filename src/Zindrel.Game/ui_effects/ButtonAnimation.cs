namespace Utils;

/// <summary>Makes a button feel alive: it either breathes endlessly or punches its scale on every click.</summary>
public sealed class ButtonAnimation : Component
{
    private readonly float scaleDuration = 0.2f;
    private readonly float breathDuration = 0.4f;
    private readonly float scaleMultiplier = 0.2f;
    private readonly float breathMultiplier = 1.1f;

    public bool breathing;

    private Vector3 originalScale;
    private Button uiButton = null!;

    /// <summary>A running breath goes on until the next click.</summary>
    public void DisableBreathing() => breathing = false;

    public void Breath() =>
        Transform.TweenScale(originalScale * breathMultiplier, breathDuration).WithLoops(Tween.Forever, LoopMode.Yoyo);

    public void PunchScale()
    {
        if (breathing)
            return;

        Transform.KillTweens();
        Transform.LocalScale = originalScale;
        Transform.TweenPunchScale(originalScale * scaleMultiplier, scaleDuration).WithEase(Ease.InQuad);
    }

    protected override void OnCreate()
    {
        originalScale = Transform.LocalScale;
        uiButton = Get<Button>();
        uiButton.Clicked += PunchScale;
        if (breathing)
            Breath();
    }
}
