/*
 * Straightens the listed objects on each enable and then starts the wiggle through the inherited
 * Stagger and Repeat. One wiggle is a chain of three tweens, in which each step starts the next on
 * completion and the last returns to zero.
 */
namespace Utils;

/// <summary>Makes each listed object wiggle about its z axis.</summary>
public sealed class ElementShake : StaggeredElements
{
    private const float BeginWait = 0;

    public required List<SceneObject> elementShakeList;

    /// <summary>Degrees of the first turn.</summary>
    public float rotateRight;

    /// <summary>Degrees of the second turn.</summary>
    public float rotateLeft;

    protected override void OnEnable()
    {
        // An object that was disabled in mid-turn would otherwise begin again from a tilted pose.
        foreach (var element in elementShakeList)
            element.Transform.TweenRotate(Vector3.Zero, 0);
        StartRoutine(StartShakingAll());
    }

    private static void RotateToDefault(Transform element) => element.TweenRotate(Vector3.Zero, 0.2f);

    private IEnumerable<Wait> StartShakingAll() => Stagger(BeginWait, elementShakeList, Shaking);

    private IEnumerable<Wait> Shaking(int elementId) => Repeat(RotateLeft, elementShakeList[elementId]);

    /// <summary>
    /// The first turn takes its angle from rotateRight. The chain lasts 0.2 + 0.3 + 0.2 = 0.7
    /// seconds.
    /// </summary>
    private void RotateLeft(Transform element) =>
        element.TweenRotate(new Vector3(0, 0, rotateRight), 0.2f).OnComplete(() => RotateRight(element));

    private void RotateRight(Transform element) =>
        element.TweenRotate(new Vector3(0, 0, rotateLeft), 0.3f).OnComplete(() => RotateToDefault(element));
}
