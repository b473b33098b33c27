using System.Globalization;

namespace Cheat;

/// <summary>Makes the number typed into the panel the checkpoint, when the panel is closed.</summary>
public sealed class CheatLevel : Component
{
    public required TextField cpId;

    private string shownText = "";

    protected override void OnEnable() =>
        cpId.Text = shownText = CacheInGame.Instance.CacheCheckPointId.ToString(CultureInfo.InvariantCulture);

    protected override void OnDisable()
    {
        // The rider may have passed flags since the panel opened; an untouched number must not undo that.
        if (cpId.Text == shownText)
            return;

        if (int.TryParse(cpId.Text, CultureInfo.InvariantCulture, out int checkPointId) && CanUnlock(checkPointId))
            CacheInGame.Instance.UnlockCheckPoint(checkPointId);
        else
            Log.Warning($"\"{cpId.Text}\" is not a checkpoint that can be unlocked in this world.");
    }

    private static bool CanUnlock(int checkPointId)
    {
        var run = CacheInGame.Instance;

        // A mini-game advances by one, whatever the number.
        bool wouldPassGoal = ConstWorldId.IsMiniGame(run.CacheWorldId) && run.IsAtGoal;
        return checkPointId >= 0 && checkPointId <= run.MaxWorldCheckPoint && !wouldPassGoal;
    }
}
