using Gameplay.Elements;
using Gameplay.Elements.SantaMode;
using Zindrel.Content.Models;

namespace Zindrel.Content.Roadside;

public static partial class Attractions
{
    /// <summary>A kid across the road from a flag's pole. Make it a child of the flag's root.</summary>
    public static SceneObject SantaKid(Flag flag)
    {
        // Inside the flag's trigger, so that the checkpoint has moved on when the kids look at it.
        var spot = new SceneObject("Santa kid") { Layer = Layers.Checkpoint };
        spot.AddTrigger(FlagPost.Reach - new Vector3(0.2f, 0.4f, 0.8f));

        var kid = Kids.Build();
        var pose = spot.Adopt(kid.Root).Transform;
        pose.LocalPosition = new Vector3(-1.05f, 0, 1.3f);
        pose.LocalEulerAngles = new Vector3(0, 155, 0);
        pose.LocalScale = new Vector3(1.5f);

        spot.Add(new DelayActive { animator = kid.Animator, delayTime = flag.roundId % 3 * 0.5f });
        spot.Add(new SantaFlagKidHelper
        {
            charParts = kid.Looks,
            charContainer = kid.Container,
            flag = flag,
            giftBoxObj = kid.GiftBox,
            kidAnimator = kid.Animator,
            getGiftCheckPointKidList = kid.Cheers,
        });
        return spot;
    }
}
