/*
 * Throws the rider up on entry and animates the coil in two phases, held in isFireUp and
 * isCompressSpring. The trigger only sets the first flag; Update stretches the coil, then swaps
 * the flags and lets it settle. Start must have derived compressSpeed before the coil can move.
 */
using Manager;

namespace Gameplay.Elements;

/// <summary>Launches the rider upwards, while its coil shoots out and settles again.</summary>
public sealed class SpringTrapElement : Component
{
    public const float SPRING_COMPRESSED_VAL = 0.1372936f;

    public static readonly Vector3 CompressSpringVector = new(1, SPRING_COMPRESSED_VAL, 1);
    private static readonly Vector3 Extended = new(1, 0.5f, 1);

    /// <summary>Velocity change, once for each entry.</summary>
    public float fireForce = 8;

    /// <summary>Seconds that the coil takes to settle; it extends five times as fast.</summary>
    public float compressSpringSpeed = 1;

    public required Transform springObj;

    private bool isFireUp;
    private bool isCompressSpring;
    private float compressSpeed;

    /// <summary>
    /// With the default of 1 second, the distance of about 0.363 gives 0.363 units a second: 0.2
    /// seconds to extend, 1 to settle.
    /// </summary>
    protected override void Start() =>
        compressSpeed = Vector3.Distance(CompressSpringVector, Extended) / compressSpringSpeed;

    protected override void OnDisable()
    {
        // Update stops while the component is off, so a coil caught halfway would otherwise be
        // seen stretched when it returns.
        isFireUp = isCompressSpring = false;
        springObj.LocalScale = CompressSpringVector;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tags.Player))
            return;

        AudioManager.Instance.PlaySFXByName(ConstSfxName.SfxSpringUp);
        other.Get<Body>().AddVelocity(Transform.Up * fireForce);
        isFireUp = true;
    }

    protected override void Update()
    {
        // A rider who enters while the coil settles sets both flags; the faster extension then
        // wins until the coil is fully out.
        if (isFireUp && MoveCoil(Extended, compressSpeed * 5))
            (isFireUp, isCompressSpring) = (false, true);
        if (isCompressSpring && MoveCoil(CompressSpringVector, compressSpeed))
            isCompressSpring = false;
    }

    private bool MoveCoil(Vector3 target, float speed)
    {
        springObj.LocalScale = Maths.MoveTowards(springObj.LocalScale, target, speed * GameTime.Delta);
        return springObj.LocalScale == target;
    }
}
