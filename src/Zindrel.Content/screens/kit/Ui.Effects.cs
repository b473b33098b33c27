using Utils;
using Utils.Particle;

namespace Zindrel.Content.Screens;

public static partial class Ui
{
    /// <summary>Particles among the screen's elements, played whenever their object is switched on.</summary>
    public static UIParticle Particles(this SceneObject parent, string name, ParticleEffect effect, Place place)
    {
        var emitter = parent.Box(name, place);
        var system = emitter.Add(new ParticleSystem(effect) { PlayOnEnable = true });
        return emitter.Add(new UIParticle { m_ParticleSystem = system });
    }

    /// <summary>Makes objects swell and settle in turn, for as long as their host is active.</summary>
    public static void Pulse(this SceneObject host, params SceneObject[] elements) =>
        host.Add(new ElementScale { elementScaleList = [.. elements], zoomInSize = 1.15f, zoomOutSize = 1 });

    /// <summary>Makes objects wiggle in turn, for as long as their host is active.</summary>
    public static ElementShake Wiggle(this SceneObject host, params SceneObject[] elements) => host.Add(
        new ElementShake { elementShakeList = [.. elements], rotateRight = 16, rotateLeft = -16, repeatingWait = 2 });
}
