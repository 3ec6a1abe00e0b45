namespace Throngway.Content.Figures;

/// <summary>One level of one type of fighter, at the size of level 0.</summary>
/// <param name="Top">The height of its headgear.</param>
/// <param name="Shot">What it fires; null for a melee fighter.</param>
internal sealed record Outfit(Action<Sculptor> Sculpt, float Top, AttackStyle Attack, Action<Sculptor>? Shot = null);
