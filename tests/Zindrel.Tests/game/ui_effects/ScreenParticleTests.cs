/*
 * Checks particle systems placed on a screen: their pull towards a target and the extra graphic
 * that draws trails. Both tests switch the system off and on again, since the effects must work
 * anew at every enabling without piling up.
 */
using Utils.Particle;
using Zindrel.Content.Screens;

namespace Zindrel.Tests;

public sealed class ScreenParticleTests : EffectStage
{
    /// <summary>
    /// A single particle that lives 9 s, longer than a round of 3.58 s, so index 0 stays the same
    /// particle while it is measured.
    /// </summary>
    private static readonly ParticleEffect Still = new() { Sprite = Skins.Disc, Burst = 1, Lifetime = (9, 9) };

    [Fact]
    public void Particles_are_pulled_to_their_target_after_the_delay_at_every_enabling()
    {
        var system = Screen.Particles("Burst", Still, Place.Center(0, 0, 0)).Source;
        system.Object.Add(new ParticleMove { system = system, target = Screen.Box("Target", Place.Center(400, 0, 0)) });
        Show();

        for (int round = 0; round < 2; round++)
        {
            // Still at the start just before the pull sets in; in the second round this also shows
            // that enabling has put the particle back.
            Host.Wait(0.28f);
            Assert.Equal(0, system.Particles[0].Position.X);
            Host.Wait(0.3f);
            Assert.InRange(system.Particles[0].Position.X, 240, 290);
            Host.Wait(3);
            Assert.Equal(400, system.Particles[0].Position.X, 0.11f);
            system.Object.SetActive(false);
            system.Object.SetActive(true);
        }
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.2f, 1)]
    public void Only_particles_with_tails_get_a_companion_and_are_masked(float trailSeconds, int companions)
    {
        var particles = Screen.Particles("Burst", Still with { TrailSeconds = trailSeconds }, Place.Fill());
        Show();
        particles.Object.SetActive(false);
        particles.Object.SetActive(true);

        // Only active graphics count, so a companion made again at the second enabling would give
        // 2 instead of 1.
        var shown = Screen.FindAll<UIParticle>().Where(graphic => graphic.IsActiveAndEnabled);
        Assert.Equal(companions, shown.Count(graphic => graphic.DrawsTrails));
        Assert.Equal(companions > 0, particles.Source.MaskInteraction == MaskInteraction.VisibleInsideMask);
    }
}
