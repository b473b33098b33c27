namespace Utils;

/// <summary>Animates a list of objects again and again, each begun a random time after the one before.</summary>
public abstract class StaggeredElements : Component
{
    /// <summary>Seconds from one animation of an element to its next.</summary>
    public float repeatingWait = 3;

    protected abstract List<SceneObject> Elements { get; }

    /// <summary>Seconds before the first element moves.</summary>
    protected abstract float BeginWait { get; }

    protected abstract void Play(Transform element);

    protected override void OnEnable() => StartRoutine(StartAll());

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerable<Wait> StartAll()
    {
        yield return Wait.Seconds(BeginWait);
        for (int i = 0; i < Elements.Count; i++)
        {
            StartRoutine(Repeat(i));
            yield return Wait.Seconds(Dice.Range(1f, 3f));
        }
    }

    private IEnumerable<Wait> Repeat(int elementId)
    {
        while (true)
        {
            Play(Elements[elementId].Transform);
            yield return Wait.Seconds(repeatingWait);
        }
    }
}
