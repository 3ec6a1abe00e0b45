/*
 * Holds the colours that icons, surfaces and widgets share, set once and read-only. Ink and Dim
 * are single colours; the others are tones, whose three shades let a painter light the top of a
 * shape and darken its lower edge.
 */
namespace Throngway.Content.Kit;

/// <summary>The game's colours. A tone stands for its main colour wherever a colour is wanted.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Rgb(0x1E2447);
    /// <summary>
    /// The second argument is the alpha, so the screen still shows through a dimmer.
    /// </summary>
    public static readonly Color Dim = Color.Rgb(0x141838, 0.78f);

    /// <summary>To go on.</summary>
    public static readonly Tone Green = new(0xB4F76E, 0x4FCE36, 0x238F35);

    /// <summary>Rewards, and rewarded ads.</summary>
    public static readonly Tone Gold = new(0xFFF18F, 0xFFBE1E, 0xDB7A0C);

    /// <summary>To close or sell.</summary>
    public static readonly Tone Red = new(0xFFA396, 0xF94A54, 0xB82446);

    public static readonly Tone Blue = new(0x96E4FF, 0x2BA8FF, 0x1768D1);
    public static readonly Tone Purple = new(0xE7B3FF, 0xB259F7, 0x7530C4);
    public static readonly Tone Paper = new(0xFFFFFF, 0xFFF6E3, 0xE2C9A6);
    /// <summary>
    /// Its main colour is faintly blue. Surfaces fills with Color.White instead where a sprite is
    /// to be tinted.
    /// </summary>
    public static readonly Tone White = new(0xFFFFFF, 0xFAFCFF, 0xBFCBEE);
    public static readonly Tone Steel = new(0xF4F8FF, 0xBFCCE6, 0x7F8DB8);
    public static readonly Tone Wood = new(0xEFAE6B, 0xBF6F36, 0x86442A);
    public static readonly Tone Panel = new(0xA3B1FF, 0x6272EE, 0x3D44B5);

    public static readonly Tone Melee = new(0x8FCBFF, 0x2F8CFF, 0x1B57C9);
    public static readonly Tone Ranged = new(0x9CF2A0, 0x35C759, 0x1A8A47);
    public static readonly Tone EnemyRed = new(0xFF948A, 0xF0403C, 0xAB1F33);
    public static readonly Tone EnemyOrange = new(0xFFC680, 0xFF8A24, 0xC9531A);
}
