/// <summary>Gives the sprite of its object a drop shadow: a tinted copy at an offset.</summary>
public sealed class ShadowController : Component
{
    public Vector3 offset;
    public Material? shadowMaterial;
    public Color ShadowColor = Color.Clear;

    private SceneObject shadowPlane = null!;

    protected override void Start()
    {
        var caster = Get<SpriteRenderer>();
        shadowPlane = Object.AddChild("Shadow", offset);
        shadowPlane.Add(new SpriteRenderer
        {
            Sprite = caster.Sprite,
            Size = caster.Size,
            Material = shadowMaterial,
            Color = ShadowColor,
        });
    }

    protected override void Update() => shadowPlane.Transform.LocalPosition = offset;
}
