using Zindrel.Content.Models;

namespace Zindrel.Content.Roadside;

/// <summary>The chequered arch, line, balloons and confetti that mark a world's last flag.</summary>
internal static class FinishArch
{
    private const float HalfSpan = 1.85f, Check = 0.185f;

    /// <summary>
    /// High and slim, so that a prize behind the arch shows whole beneath the banner, and the banner still under
    /// the progress bar.
    /// </summary>
    private const float BannerY = 1.54f, BannerCheck = 2 * HalfSpan / 24;

    /// <summary>Far enough behind the flag to be seen whole at the moment of winning.</summary>
    private const float Setback = 2.35f;

    /// <summary>
    /// With the camera nearer than this the banner would slide behind the progress bar, so it bursts instead.
    /// </summary>
    private const float BurstDistance = 4.7f;

    public static SceneObject Build()
    {
        var arch = new SceneObject("Finish arch");
        arch.Transform.LocalPosition = new Vector3(0, 0, Setback);
        arch.Add(new MeshRenderer(SharedMesh.Of(DrawFrame), Materials.Lit));
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            arch.AddParticles(PropEffects.Fountain(towards: -side), new Vector3(side * (HalfSpan - 0.15f), 0.25f, 0));

        var banner = arch.AddMesh("Banner", SharedMesh.Of(DrawBanner), Vector3.UnitY * BannerY);
        banner.AddText("FINISH", new Vector3(0, 0, -0.12f), 0.28f, Paint.Gold);
        var shreds = arch.AddParticles(PropEffects.Shreds, Vector3.UnitY * BannerY, playOnEnable: false);
        arch.Animate((pose, _) =>
        {
            bool isWhole = pose.Position.Z - Camera.Main!.Transform.Position.Z > BurstDistance;
            if (banner.IsActive && !isWhole)
                shreds.Play();
            banner.SetActive(isWhole);
        });
        return arch;
    }

    private static void DrawFrame(MeshBuilder mesh)
    {
        mesh.Mirrored(() => DrawPillar(mesh));
        DrawChecks(mesh, new Vector3(0, 0.008f, 0), Vector3.UnitZ, Check);
    }

    private static void DrawBanner(MeshBuilder mesh)
    {
        // Nothing lies close behind the chequers: far along a course, depth is too coarse to keep the two apart.
        foreach (float y in (ReadOnlySpan<float>)[-BannerCheck, BannerCheck])
            mesh.Cylinder(new Vector3(-HalfSpan, y, 0), new Vector3(HalfSpan, y, 0), 0.028f, Paint.Gold, sides: 6);
        mesh.Board(new Vector3(0, 0, -0.07f), new Vector2(1.32f, 0.32f), Paint.Blue, Paint.Cream);
        mesh.Around(2, _ => DrawChecks(mesh, Vector3.Zero, Vector3.UnitY, BannerCheck));
    }

    private static void DrawPillar(MeshBuilder mesh)
    {
        const float Top = BannerY + 0.28f;
        using var _ = mesh.At(new Vector3(HalfSpan, 0, 0));
        mesh.Puck(0, 0.16f, 0.17f, Paint.Gold, sides: 12);
        mesh.StripedRod(Vector3.Zero, Vector3.UnitY * Top, 0.12f, 7, Paint.Blue, Paint.Cream, sides: 10);
        mesh.Sphere(Vector3.UnitY * Top, 0.17f, Paint.Gold, sides: 10);
        mesh.Around(3, i =>
        {
            var balloon = new Vector3(0.1f, Top + 0.48f + 0.13f * i, 0.22f);
            mesh.Ellipsoid(balloon, new Vector3(0.17f, 0.21f, 0.17f), Paint.Party[i * 2], sides: 10);
            mesh.Cylinder(Vector3.UnitY * Top, balloon, 0.006f, Paint.Cream, sides: 3);
        });
    }

    /// <summary>Two rows of squares across the arch's span.</summary>
    private static void DrawChecks(MeshBuilder mesh, Vector3 center, Vector3 up, float size)
    {
        int columns = (int)MathF.Round(2 * HalfSpan / size);
        for (int column = 0; column < columns; column++)
        {
            for (int row = 0; row < 2; row++)
            {
                var offset = Vector3.UnitX * (column - (columns - 1) / 2f) + up * (row - 0.5f);
                var color = (column + row) % 2 == 0 ? Paint.Ink : Color.White;
                mesh.Quad(center + offset * size, Vector3.UnitX * size, up * size, color);
            }
        }
    }
}
