/*
 * Builds the end of a world: a trigger pad with fireworks, and a larger version that adds the gate
 * to the next world. Finale starts from WorldEnd and puts its own unlocking component on the same
 * object, so one trigger serves both. Fireworks makes the hidden show that WorldEnd hands to its
 * component.
 */
using Gameplay.Elements;
using Gameplay.Elements.Gate;
using Gameplay.InGameHelper;

namespace Zindrel.Content.Roadside;

public static partial class Attractions
{
    /// <summary>From the finale's trigger to its gate.</summary>
    private const float FinaleGateDistance = 4.2f;

    private const float FinaleGateScale = 1.22f;

    /// <summary>Where the rockets burst, in the order that they do.</summary>
    private static readonly Vector3[] Bursts =
    [
        new(-2.2f, 1.2f, 4.5f), new(2.3f, 1.3f, 5), new(-2.4f, 1.7f, 8.5f),
        new(3.8f, 1, 7), new(-4, 1.2f, 7.5f), new(2.2f, 1.8f, 9),
    ];

    /// <summary>Fireworks, behind a trigger that spans a pad.</summary>
    public static SceneObject WorldEnd()
    {
        var end = new SceneObject("World end") { Layer = Layers.Checkpoint };
        end.AddTrigger(FlagPost.Reach);
        end.Add(new ShowFireWorkVfxOnWinWorld { vfxObj = end.Adopt(Fireworks()) });
        return end;
    }

    /// <summary>
    /// A <see cref="WorldEnd"/> that also unlocks the next world, and the gate into that world behind it.
    /// </summary>
    public static SceneObject Finale(int nextWorldId)
    {
        var end = WorldEnd();
        var bay = end.Adopt(WorldGate(nextWorldId));
        // Single throws unless the bay holds exactly one such gate.
        var gate = bay.FindAll<PopupUnlockGateHandle>().Single();
        // The gate stands off the bay's origin, and that offset grows with the scale. With the
        // gate at z = 1 the setback is 1.22, the bay goes to 2.98, and the gate lands on 4.2 as
        // wanted.
        float setback = gate.Transform.LocalPosition.Z * FinaleGateScale;
        bay.Transform.LocalScale = new Vector3(FinaleGateScale);
        bay.Transform.LocalPosition = Vector3.UnitZ * (FinaleGateDistance - setback);
        end.Add(new UnlockWorldByTouch { unlockWorldId = nextWorldId, iconAds = gate.iconAds! });
        return end;
    }

    private static SceneObject Fireworks()
    {
        const float Stagger = 0.2f, Period = 1.7f;
        var show = new SceneObject("Fireworks").Hidden();
        // A lazy query: the bursts are created when the list below is filled, and running through
        // it again would add a second set to the show. Paint.Party needs a color for each burst.
        var rockets = Bursts.Select((position, i) =>
        {
            var burst = show.AddParticles(PropEffects.Firework(Paint.Party[i]), position, playOnEnable: false);
            float due = 0;
            // Each rocket has its own due time. A call at 0.5 plays it and sets due to 2.2, and
            // calls before then do nothing.
            burst.Object.Animate((_, time) =>
            {
                if (time < due)
                    return;
                due = time + Period;
                burst.Play();
            });
            return new DelayInfo { delayedDuration = i * Stagger, objectToDelay = burst.Object.Hidden() };
        });
        show.Add(new DelayedSceneActivation { delayInfos = [.. rockets] });
        return show;
    }
}
