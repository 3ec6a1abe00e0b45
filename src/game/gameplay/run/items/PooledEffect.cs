using Tavix.PoolSystem;
using Throngway.Engine.Particles;

namespace CollectSystem;

internal static class PooledEffect
{
    /// <summary>Plays a pooled copy of the template, which goes back after so many scaled seconds.</summary>
    public static void Play(ParticleEmitter template, Vector3 position, float seconds, float? scale = null)
    {
        Pool<ParticleEmitter> pool = PoolManager.Instance!.GetOrCreatePool(template, template);
        ParticleEmitter effect = pool.GetOut(position);
        if (scale is { } size) effect.Transform.LocalScale = new Vector3(size);
        effect.Play();
        pool.PutIn(effect, seconds, timeScale: true);
    }
}
