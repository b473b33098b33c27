/*
 * Starts a routine on each enable that hands the list and the opening wait to the inherited
 * Stagger, with Scaling as the routine for each element. Scaling in turn passes ScaleUp to Repeat,
 * and ScaleUp chains the shrink when its own tween completes.
 */
namespace Utils;

/// <summary>Makes each listed object pulse: it grows to one scale and settles to another.</summary>
public sealed class ElementScale : StaggeredElements
{
    private const float BeginWait = 1.5f;

    public required List<SceneObject> elementScaleList;
    public float zoomInSize;
    public float zoomOutSize;

    protected override void OnEnable() => StartRoutine(StartScalingAll());

    private IEnumerable<Wait> StartScalingAll() => Stagger(BeginWait, elementScaleList, Scaling);

    private IEnumerable<Wait> Scaling(int elementId) => Repeat(ScaleUp, elementScaleList[elementId]);

    /// <summary>
    /// A full pulse takes 1 second, half up and half down. Both sizes are absolute, so the element
    /// ends at zoomOutSize whatever its scale was before.
    /// </summary>
    private void ScaleUp(Transform element) =>
        element.TweenScale(new Vector3(zoomInSize), 0.5f).OnComplete(() => ScaleToDefault(element));

    private void ScaleToDefault(Transform element) => element.TweenScale(new Vector3(zoomOutSize), 0.5f);
}
