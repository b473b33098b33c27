namespace Zindrel.Content.Roadside;

/// <summary>The parts that props are put together from.</summary>
public static class PropParts
{
    /// <summary>Farther from the camera than this, decoration stands still.</summary>
    private const float AnimationRange = 28;

    public static SceneObject AddText(
        this SceneObject parent, string text, Vector3 position, float size, Color? color = null)
    {
        var child = parent.AddChild("Text", position);
        child.Add(new TextRenderer { Text = text, Size = size, Color = color ?? Color.White, Outline = Paint.Ink });
        return child;
    }

    public static SceneObject AddSprite(this SceneObject parent, Sprite sprite, Vector3 position, float height)
    {
        var child = parent.AddChild(sprite.Name, position);
        child.Add(new SpriteRenderer { Sprite = sprite, Size = sprite.Size * (height / sprite.Size.Y) });
        return child;
    }

    public static ParticleSystem AddParticles(
        this SceneObject parent, ParticleEffect effect, Vector3 position = default, bool playOnEnable = true) =>
        parent.AddChild("Particles", position).Add(new ParticleSystem(effect) { PlayOnEnable = playOnEnable });

    /// <summary>Poses the object from the seconds that it has been shown, while the camera is near.</summary>
    public static Animator Animate(this SceneObject target, Action<Transform, float> pose) => target.Add(
        new Animator { Range = AnimationRange, Controller = animator => pose(animator.Transform, animator.Time) });

    /// <summary>Adds a trigger volume that stands on the floor.</summary>
    public static void AddTrigger(this SceneObject target, Vector3 size, float z = 0) =>
        target.Add(new BoxCollider { IsTrigger = true, Size = size, Center = new Vector3(0, size.Y / 2, z) });

    /// <summary>Switches an object off until a rule shows it.</summary>
    public static SceneObject Hidden(this SceneObject target)
    {
        target.SetActive(false);
        return target;
    }
}
