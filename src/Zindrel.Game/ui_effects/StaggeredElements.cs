namespace Utils;

/// <summary>Animates a list of objects again and again, each begun a random time after the one before.</summary>
public abstract class StaggeredElements : Component
{
    /// <summary>Seconds from one animation of an element to its next.</summary>
    public float repeatingWait = 3;

    protected override void OnDisable() => StopAllRoutines();

    /// <summary>After a first wait, in seconds, starts the routine of one element after another.</summary>
    protected IEnumerable<Wait> Stagger(float wait, List<SceneObject> elements, Func<int, IEnumerable<Wait>> routineOf)
    {
        yield return Wait.Seconds(wait);
        for (int i = 0; i < elements.Count; i++)
        {
            StartRoutine(routineOf(i));
            yield return Wait.Seconds(Dice.Range(1f, 3f));
        }
    }

    protected IEnumerable<Wait> Repeat(Action<Transform> animate, SceneObject element)
    {
        while (true)
        {
            animate(element.Transform);
            yield return Wait.Seconds(repeatingWait);
        }
    }
}
