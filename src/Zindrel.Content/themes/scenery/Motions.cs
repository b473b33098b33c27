namespace Zindrel.Content.Themes;

/// <summary>The ways that scenery moves.</summary>
internal static class Motions
{
    /// <summary>Farther away than this, everything is lost in the haze.</summary>
    private const float Range = 70;

    /// <summary>Rises, sinks and turns slowly, out of step with its neighbours.</summary>
    public static void Drift(SceneObject body)
    {
        float phase = body.Transform.Position.Z;
        Animate(body, time =>
        {
            body.Transform.LocalPosition = Vector3.UnitY * (0.3f * MathF.Sin(time * 0.6f + phase));
            body.Transform.LocalEulerAngles = new Vector3(0, 20 * MathF.Sin(time * 0.3f + phase), 0);
        });
    }

    /// <summary>Adds a prop that turns about a hub, by so many degrees a second about each axis.</summary>
    public static void Spin(SceneObject parent, Prop rotor, Vector3 hub, Vector3 rate)
    {
        var body = parent.AddChild("Rotor", hub);
        rotor.Variant(0).AddTo(body);
        Animate(body, time => body.Transform.LocalEulerAngles = rate * time);
    }

    private static void Animate(SceneObject body, Action<float> pose) =>
        body.Add(new Animator { Range = Range, Controller = animator => pose(animator.Time) });
}
