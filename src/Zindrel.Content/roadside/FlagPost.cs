using Gameplay.Elements;

namespace Zindrel.Content.Roadside;

/// <summary>A checkpoint flag. Its origin is the middle of its pad, where the rider is put back.</summary>
public static class FlagPost
{
    /// <summary>The trigger spans the pad, and reaches well before and behind the flag.</summary>
    public static readonly Vector3 Reach = new(4.4f, 3, 2.8f);

    private const float PoleHeight = 0.95f;
    private static readonly Vector3 PoleFoot = new(1.35f, 0, 1.65f);

    /// <summary>Further in, where the finish arch's post does not stand behind it.</summary>
    private static readonly Vector3 GoalPoleFoot = new(1.1f, 0, 2);

    /// <summary>From the pole's foot.</summary>
    private static readonly Vector3 Plaque = new(0, 0.36f, -0.045f);

    /// <param name="poleOnLeft">
    /// Stands the pole on the left of the pad, where it hides nothing that stands beside the pad's right.
    /// </param>
    public static SceneObject Build(bool isGoal, int number, bool poleOnLeft = false)
    {
        var root = new SceneObject($"Flag {number}") { Layer = Layers.Checkpoint };
        root.AddTrigger(Reach);

        var landing = root.AddChild("Landing", new Vector3(0, -0.2f, 0));
        landing.Layer = Layers.Landing;
        landing.AddTrigger(new Vector3(1.2f, 1.7f, 0.8f));

        var foot = isGoal ? GoalPoleFoot : PoleFoot;
        if (poleOnLeft)
            foot.X = -foot.X;
        root.AddMesh("Pole", SharedMesh.Of(foot, mesh => DrawPole(mesh, foot)));
        root.AddText(number == 0 ? "GO" : $"{number}", foot + Plaque - Vector3.UnitZ * 0.03f, 0.15f);
        if (isGoal)
            root.Adopt(FinishArch.Build());

        // The cloth flies toward the middle of the pad.
        var swivel = root.AddChild("Swivel", foot + Vector3.UnitY * (PoleHeight - 0.04f));
        swivel.Transform.LocalEulerAngles = Vector3.UnitY * (poleOnLeft ? 180 : 0);
        root.Add(new Flag
        {
            roundId = number,
            flagTrans = swivel.Transform,
            redFlag = swivel.Adopt(FlagCloth.Build(Color.Hex(0xf2543d))),
            greenFlag = swivel.Adopt(FlagCloth.Build(Paint.Green)).Hidden(),
            checkPointParticleSystem = root.AddParticles(
                PropEffects.Confetti, new Vector3(0, 0.1f, 0.8f), playOnEnable: false),
            reSpawnParticleSystem = root.AddParticles(
                PropEffects.Arrival, new Vector3(0, 0.1f, 0), playOnEnable: false),
        });
        return root;
    }

    private static void DrawPole(MeshBuilder mesh, Vector3 foot)
    {
        mesh.FlatRing(0.008f, 0.46f, 0.54f, Paint.Cream, sides: 28);
        using (mesh.At(foot))
        {
            mesh.Puck(0, 0.06f, 0.2f, Paint.Blue, sides: 12).Puck(0.06f, 0.14f, 0.1f, Paint.Gold, sides: 10);
            mesh.StripedRod(Vector3.Zero, Vector3.UnitY * PoleHeight, 0.028f, 1, Paint.Cream, Paint.Cream);
            mesh.Sphere(Vector3.UnitY * (PoleHeight + 0.04f), 0.06f, Paint.Gold, sides: 8);
        }

        using (mesh.At(foot + Plaque, new Vector3(-90, 0, 0)))
            mesh.Puck(-0.02f, 0.02f, 0.18f, Paint.Cream).FlatRing(0.023f, 0, 0.14f, Paint.Blue, sides: 16)
                .Lathe([new(0, -0.02f), new(0.18f, -0.02f)], Paint.Cream, sides: 16);
    }
}
