namespace Utils;

/// <summary>Types lines of text into a label, one character at a time.</summary>
public sealed class Dialogue : Component
{
    public required Label textComp;
    public required string[] lines;

    /// <summary>Seconds after each character.</summary>
    public float textSpeed = 0.3f;

    private int index;

    /// <summary>Called once, when the last line is dismissed.</summary>
    public Action? CallBack { get; set; }

    public void StartDialogue() => BeginLine(0);

    /// <summary>Completes the line being typed, or moves on from a complete one.</summary>
    public void NextLine()
    {
        if (textComp.Text != lines[index])
        {
            StopAllRoutines();
            textComp.Text = lines[index];
        }
        else if (index < lines.Length - 1)
        {
            BeginLine(index + 1);
        }
        else
        {
            Object.SetActive(false);
            CallBack?.Invoke();
            CallBack = null;
        }
    }

    protected override void Start() => textComp.Text = "";

    private void BeginLine(int line)
    {
        StopAllRoutines();
        index = line;
        textComp.Text = "";
        StartRoutine(TypeLine(lines[index]));
    }

    private IEnumerable<Wait> TypeLine(string line)
    {
        for (int typed = 1; typed <= line.Length; typed++)
        {
            textComp.Text = line[..typed];
            yield return Wait.Seconds(textSpeed);
        }
    }
}
