/*
 * Shows one place in the key row as empty or filled. SetKey only switches the pictures, while
 * ShowKeyUnlocked also plays the shake, the swelling and the particles. KeyCollectedIndicator
 * reads isLocked to find the first place still empty.
 */
using Throngway.Engine.Particles;
using Throngway.Engine.Tweens;

namespace UI;

/// <summary>One key of the indicator: an empty place, or the key itself.</summary>
public sealed class KeyUI : Component
{
    private const float ShakeDegrees = 50, SwingsPerSecond = 15;

    public SceneObject keyLocked = null!, keyUnlocked = null!;
    public ParticleEmitter unlockVfx = null!;
    public Vector3 scaleEff = new(1.1f);
    public float scaleDuration = 0.5f;
    public bool isLocked;

    public void SetKey(bool locked)
    {
        isLocked = locked;
        keyLocked.SetActive(locked);
        keyUnlocked.SetActive(!locked);
    }

    public void ShowKeyUnlocked()
    {
        SetKey(false);
        Transform image = keyUnlocked.Transform;
        Shake(image);
        // The swelling ends at scaleEff, so the end callback puts the scale back to one.
        image.TweenScale(scaleEff, scaleDuration).OnComplete(() => image.LocalScale = Vector3.One);
        unlockVfx.Play();
    }

    /// <summary>Swings it to and fro, ever less, until it stands upright.</summary>
    private void Shake(Transform image)
    {
        // With a scaleDuration of 0.5, swings is 7.5 half-waves; the factor 1 - t brings the angle
        // to 0 at the end, wherever the wave then stands.
        float strength = Dice.Cosmetic.Next(2) == 0 ? ShakeDegrees : -ShakeDegrees, swings = SwingsPerSecond * scaleDuration;
        Tween.Value(image, 0, 1, scaleDuration,
            t => image.LocalEulerAngles = new Vector3(0, 0, strength * (1 - t) * float.SinPi(swings * t))).SetEase(Ease.Linear);
    }
}
