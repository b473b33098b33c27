using Utils;

namespace Zindrel.Content.Screens;

/// <summary>
/// Starts a dialogue, and goes on to its next line whenever there has been time to read one. Its object shows nothing
/// until the first line begins, so that no empty bubble waits under a popup.
/// </summary>
internal sealed class LineTurner : Component
{
    private const float ReadingSeconds = 3;

    public required Dialogue dialogue;

    /// <summary>While something blocks this, the text is hidden too, and waits.</summary>
    public PointerTarget? cover;

    private string? shown;
    private float shownSeconds;

    protected override void Start() => Show(false);

    protected override void Update()
    {
        if (cover is { IsBlocked: true })
            return;
        if (shown is null)
        {
            Show(true);
            dialogue.StartDialogue();
        }

        shownSeconds = shown == dialogue.textComp.Text ? shownSeconds + GameTime.Delta : 0;
        shown = dialogue.textComp.Text;
        if (shownSeconds >= ReadingSeconds)
            dialogue.NextLine();
    }

    private void Show(bool isShown)
    {
        foreach (var graphic in Object.FindAll<Graphic>())
            graphic.Enabled = isShown;
    }
}
