/*
 * Feeds the lean that PlayerMovement writes to the rider's animator into the pet's own animator,
 * every frame.
 */
using Gameplay.Character;

namespace Gameplay.Pet;

/// <summary>Makes a pet at the rider's back sway with the rider's lean.</summary>
public sealed class PetFakeJiggleByAnimation : Component
{
    private const float DegreesPerLean = 15;

    public bool isPetAtPlayerBack;
    public Animator? animatorPlayerContainer;

    private Animator animator = null!;

    protected override void Start()
    {
        // A pet elsewhere disables itself, so its animator field stays null and Update does not
        // come to read it.
        if (isPetAtPlayerBack)
            animator = Get<Animator>();
        else
            Enabled = false;
    }

    protected override void Update()
    {
        if (animatorPlayerContainer is null)
            return;
        // The source runs from -1 to 1, so a lean of 0.5 reaches the pet as 7.5.
        float lean = animatorPlayerContainer.GetFloat(RiderAnimation.DeltaAngle);
        animator.SetFloat(RiderAnimation.DeltaAngle, lean * DegreesPerLean);
    }
}
