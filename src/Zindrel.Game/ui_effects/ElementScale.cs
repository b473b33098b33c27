namespace Utils;

/// <summary>Makes each listed object pulse: it grows to one scale and settles to another.</summary>
public sealed class ElementScale : StaggeredElements
{
    public required List<SceneObject> elementScaleList;
    public float zoomInSize;
    public float zoomOutSize;

    protected override List<SceneObject> Elements => elementScaleList;

    protected override float BeginWait => 1.5f;

    protected override void Play(Transform element) => ScaleUp(element);

    private void ScaleUp(Transform element) =>
        element.TweenScale(new Vector3(zoomInSize), 0.5f).OnComplete(() => ScaleToDefault(element));

    private void ScaleToDefault(Transform element) => element.TweenScale(new Vector3(zoomOutSize), 0.5f);
}
