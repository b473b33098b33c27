using Gameplay.Bicycle;
using Gameplay.Pet;
using Zindrel.Content.Sounds;

namespace Zindrel.Content.Models;

/// <summary>Everything that is seen and heard of the rider, and the handles by which the controller moves it.</summary>
public sealed class RiderModel
{
    /// <summary>About two turns of the crank a second at riding speed.</summary>
    private const float PedallingSpeed = 2.4f;

    private RiderModel(SceneObject rider)
    {
        var container = rider.AddChild("Container");
        var model = container.AddChild("Stance");
        var space = model.AddCentimetres();
        var bicycle = new Bicycle(space);
        Container = container.Transform;
        ContainerAnimator = container.Add(new Animator());
        KidAnimator = space.Add(new Animator());
        Bicycle = AddController(bicycle);

        RightHandAnchor = bicycle.Fork.AddChild("RightHandAnchor", Models.Bicycle.RightGrip).Transform;
        UmbrellaHolder = space.AddChild("UmbrellaHolder", new(13.5f, 30, -1)).Transform;
        var umbrella = UmbrellaHolder.Object.Adopt(ItemModels.Umbrella());
        umbrella.Transform.LocalEulerAngles = new(-4, 0, 9);
        umbrella.SetActive(false);

        DizzyStars = RiderEffects.AddDizzyStars(space);
        LandingPuff = RiderEffects.AddLandingPuff(rider);
        SpeedLines = RiderEffects.AddSpeedLines(rider);
        CoilJumpSound = rider.AddChild("CoilJumpSound").Add(new AudioSource { Clip = SoundLibrary.CoilJump });
        rider.Add(new GroundShadow());

        Wardrobe.AddBikes(bicycle);
        Wardrobe.AddEffects(model);
        Pets = Wardrobe.AddPets(space, ContainerAnimator);

        var stance = new Stance(rider, model.Transform, KidAnimator);
        ContainerAnimator.Controller = stance.Pose;
        KidAnimator.Controller = new Posture
        {
            Figures = Wardrobe.AddCharacters(space),
            Bicycle = bicycle,
            Stance = stance,
            RightHand = RightHandAnchor,
            Umbrella = umbrella,
            DizzyStars = DizzyStars,
        }.Pose;

        // Jumps are judged by the round shadow, and a second one off to the side would mislead.
        foreach (var piece in model.FindAll<MeshRenderer>())
            piece.CastsShadow = false;
    }

    public Transform Container { get; }

    public Animator ContainerAnimator { get; }

    public Animator KidAnimator { get; }

    public BicycleController Bicycle { get; }

    public Transform RightHandAnchor { get; }

    /// <summary>Its first child is the umbrella.</summary>
    public Transform UmbrellaHolder { get; }

    public SceneObject DizzyStars { get; }

    public ParticleSystem LandingPuff { get; }

    public ParticleSystem SpeedLines { get; }

    public PetHandler Pets { get; }

    public AudioSource CoilJumpSound { get; }

    /// <summary>Adds the model below the sleeping rider, whose origin is on the ground between the tyres.</summary>
    public static RiderModel Build(SceneObject rider) => new(rider);

    private static BicycleController AddController(Bicycle bicycle)
    {
        // These are posed in physics steps, and would stutter at any other frame rate.
        foreach (var joint in (SceneObject[])[bicycle.Crank, bicycle.Handles, bicycle.RearWheel, bicycle.FrontWheel])
            joint.Add(new SmoothMotion());

        return bicycle.Root.Add(new BicycleController
        {
            cycleGeometry = new CycleGeometry
            {
                handles = bicycle.Handles,
                fWheelVisual = bicycle.FrontWheel.Parent!,
                RWheel = bicycle.RearWheel,
                crank = bicycle.Crank,
                lPedal = bicycle.Pedals[0],
                rPedal = bicycle.Pedals[1],
            },
            pedalAdjustments = new PedalAdjustments { pedalingSpeed = PedallingSpeed },
            bikeAudioSource = bicycle.Root.Add(new AudioSource { Clip = SoundLibrary.PedalClick }),
        });
    }
}
