using CollectSystem;
using ObstacleBehaviourSystem.ItemWithButton;
using Throngway.Engine.Physics;

namespace Throngway.Playtest;

/// <summary>One thing on the road that acts on a touch. Watching it move tells where it will be.</summary>
internal sealed class Landmark(Component thing, Collider collider)
{
    private const int ShortestPeriod = 15, LongestPeriod = 480, FramesCompared = 240, ComparisonStride = 6;
    private const int FramesBetweenEstimates = 60;

    // Nothing older is ever read: the longest period, and the frames compared before it.
    private const int FramesKept = LongestPeriod + FramesCompared;

    private readonly List<Volume> history = [];
    private int period = 1, observed, estimatedAt = -FramesBetweenEstimates;

    public Component Thing => thing;

    /// <summary>Where a trap's part ends up once the crowd has sprung it.</summary>
    public Volume? Sprung { get; init; }

    public Volume Now => history[^1];

    public bool IsSpent => thing switch
    {
        ItemDoorRedBlue gate => gate.isActivated,
        AllyTriggerable ally => ally.isCollected,
        KeyTriggerable key => key.isCollected,
        OneTimeDestroyEnemy enemy => enemy.isActivated,
        OneTimeDestructiveTriggerable trap => trap.isActivated,
        ItemButton button => button.isPressed,
        _ => false,
    };

    /// <summary>Once a frame. Only the frames that a forecast can read are kept, or a long level would fill the memory.</summary>
    public void Observe()
    {
        if (history.Count == 2 * FramesKept) history.RemoveRange(0, FramesKept);
        history.Add(Volume.Of(collider));
        observed++;
    }

    /// <summary>Obstacles repeat themselves, so the future is the past of one period ago.</summary>
    public Volume After(int frames)
    {
        if (Sprung is { } sprung) return sprung;
        if (observed - estimatedAt >= FramesBetweenEstimates) (period, estimatedAt) = (EstimatePeriod(), observed);
        return history[history.Count - 1 - (period - frames % period) % period];
    }

    private int EstimatePeriod()
    {
        // Something that changed once and for all, like a bridge, is best foretold by the present.
        if (thing is not (DestructiveTriggerable or OneTimeDestructiveTriggerable) || thing.GetInParents<BridgeWithButton>() != null) return 1;
        (int best, float leastError) = (1, float.MaxValue);
        for (int candidate = ShortestPeriod; candidate <= Math.Min(LongestPeriod, history.Count * 2 / 3); candidate++)
        {
            (float sum, int samples) = (0, 0);
            for (int i = history.Count - 1; i >= Math.Max(candidate, history.Count - FramesCompared); i -= ComparisonStride, samples++)
                sum += history[i].DifferenceFrom(history[i - candidate]);
            if (sum / samples < leastError) (best, leastError) = (candidate, sum / samples);
            if (leastError < 1e-4f) break;
        }
        return best;
    }
}
