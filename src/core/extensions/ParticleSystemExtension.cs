using Throngway.Engine.Particles;

namespace Tavix.Extensions;

public static class ParticleSystemExtension
{
    /// <summary>Stops it and plays it again from the start, its children too.</summary>
    public static void Restart(this ParticleEmitter particleSystem)
    {
        particleSystem.Stop();
        particleSystem.Play();
    }
}
