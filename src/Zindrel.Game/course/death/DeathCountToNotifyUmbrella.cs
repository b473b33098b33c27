/*
 * Counts the deaths that DeadImage passes on and shows the hand at the fifth, then starts counting
 * from zero. The hand goes away after four seconds or at a click on the fly button, whichever
 * comes first. StopHandRoutine cancels only the timer.
 */
namespace Gameplay.InGameHelper;

/// <summary>Points a hand at the fly button at every fifth death.</summary>
public sealed class DeathCountToNotifyUmbrella : Component
{
    private const int DeathsPerHint = 5;
    private const float HandSeconds = 4;

    public required SceneObject handPointToUmbrellaSkill;
    public required Button umbrellaSkillBtn;

    private int deathCount;
    private Routine? handRoutine;

    protected override void Start()
    {
        handPointToUmbrellaSkill.SetActive(false);
        umbrellaSkillBtn.Clicked += OnClickUmbrellaSkillBtn;
    }

    public void OnDeathCount()
    {
        if (++deathCount < DeathsPerHint)
            return;

        deathCount = 0;
        handPointToUmbrellaSkill.SetActive(true);
        handRoutine = StartRoutine(WaitToCloseHand());
    }

    /// <summary>Leaves the hand as it is, for whoever takes it over.</summary>
    public void StopHandRoutine() => handRoutine?.Stop();

    private void OnClickUmbrellaSkillBtn()
    {
        // Null until the first hint, so earlier clicks leave the hand alone; after that, every
        // click hides it.
        if (handRoutine is null)
            return;
        handRoutine.Stop();
        handPointToUmbrellaSkill.SetActive(false);
    }

    private IEnumerable<Wait> WaitToCloseHand()
    {
        yield return Wait.Seconds(HandSeconds);
        handPointToUmbrellaSkill.SetActive(false);
    }
}
