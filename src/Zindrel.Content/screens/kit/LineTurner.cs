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

    /// <summary>What was put out of sight until the first line; anything switched off by others stays off.</summary>
    private Graphic[] hidden = [];

    protected override void Start()
    {
        hidden = [.. Object.FindAll<Graphic>().Where(graphic => graphic.Enabled)];
        foreach (var graphic in hidden)
            graphic.Enabled = false;
    }

    protected override void Update()
    {
        if (cover is { IsBlocked: true })
            return;
        if (shown is null)
        {
            foreach (var graphic in hidden)
                graphic.Enabled = true;
            dialogue.StartDialogue();
        }

        shownSeconds = shown == dialogue.textComp.Text ? shownSeconds + GameTime.Delta : 0;
        shown = dialogue.textComp.Text;
        if (shownSeconds >= ReadingSeconds)
            dialogue.NextLine();
    }
}
