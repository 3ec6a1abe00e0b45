/*
 * Starts a flight on each button click, using the effect's default cell count, and logs each share
 * and then the sum. With 15 cells, 3500 arrives as fourteen shares of 233 and a last one of 238.
 */
using Throngway.Engine.UI;

namespace Tavix.UI.EmissionAndFlyEffectSystem.Demo;

/// <summary>Flies an amount from its button and logs the shares that arrive.</summary>
public sealed class TestEmissionAndFlyEffect : Component
{
    private const long Amount = 3500;

    public Button button = null!;
    public EmissionAndFlyEffectUI effect = null!;
    public Transform destination = null!;

    protected override void OnCreate() => button.OnClick.Add(Play);

    private void Play()
    {
        // Local to each click, so overlapping flights keep separate sums.
        long total = 0;
        effect.Play(button.Transform, destination, Amount, Count, () => Log.Info($"Total: {total}"));

        void Count(long share)
        {
            total += share;
            Log.Info($"{share}");
        }
    }
}
