namespace Utils;

/// <summary>Makes a button feel alive: it either breathes endlessly or punches its scale on every click.</summary>
public sealed class ButtonAnimation : Component
{
    private const float ScaleDuration = 0.2f;
    private const float BreathDuration = 0.4f;
    private const float ScaleMultiplier = 0.2f;
    private const float BreathMultiplier = 1.1f;

    public bool breathing;

    private Vector3 originalScale;

    /// <summary>A running breath goes on until the next click.</summary>
    public void DisableBreathing() => breathing = false;

    public void Breath() =>
        Transform.TweenScale(originalScale * BreathMultiplier, BreathDuration).WithLoops(Tween.Forever, LoopMode.Yoyo);

    public void PunchScale()
    {
        if (breathing)
            return;

        Transform.KillTweens();
        Transform.LocalScale = originalScale;
        Transform.TweenPunchScale(originalScale * ScaleMultiplier, ScaleDuration).WithEase(Ease.InQuad);
    }

    protected override void OnCreate()
    {
        originalScale = Transform.LocalScale;
        Get<Button>().Clicked += PunchScale;
        if (breathing)
            Breath();
    }
}
