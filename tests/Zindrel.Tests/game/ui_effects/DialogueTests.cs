/*
 * Steps a typed-out dialogue through three lines, one of them empty, and checks the label after
 * each call. NextLine has two effects, depending on whether the current line is fully typed.
 */
using Utils;

namespace Zindrel.Tests;

public sealed class DialogueTests : EffectStage
{
    [Fact]
    public void Advancing_completes_the_line_then_moves_on_and_calls_back_once_after_the_last()
    {
        var label = Box().Add(new Label { Text = "left over" });
        var dialogue = label.Object.Add(new Dialogue { textComp = label, lines = ["Hello", "", "Go"] });
        int calls = 0;
        dialogue.CallBack = () => calls++;
        Show();
        Host.Frame();
        Assert.Equal("", label.Text);

        dialogue.StartDialogue();
        Assert.Equal("H", label.Text);
        // Two more letters in 0.7 s, so a letter takes at most about 0.35 s.
        Host.Wait(0.7f);
        Assert.Equal("Hel", label.Text);

        dialogue.NextLine();
        Assert.All(Watch(1, () => label.Text), text => Assert.Equal("Hello", text));
        dialogue.NextLine();
        // The empty line counts as complete, so a single call passes it.
        dialogue.NextLine();
        Assert.Equal("G", label.Text);
        // Long enough to finish "Go"; typing the last letter must not call back by itself.
        Host.Wait(0.4f);
        Assert.Equal(0, calls);

        dialogue.NextLine();
        // The dialogue has already ended here, and this extra call must not call back again.
        dialogue.NextLine();
        Assert.False(dialogue.Object.IsActive);
        Assert.Equal(1, calls);
    }
}
