using Throngway.Engine.Rendering;

namespace Throngway.Engine.Animation;

/// <summary>All states of a set in one table, so that figures in different states still make one draw.</summary>
internal sealed class BakedSet
{
    /// <summary>A row for each frame of a fast display, so that nothing has to blend between rows.</summary>
    private const float RowsPerSecond = 144;

    private readonly PoseTable table;
    private readonly (int First, int Steps)[] ranges;

    public BakedSet(Skeleton skeleton, AnimationState[] states)
    {
        // A set too long for one table is sampled more thinly. Rounding up and the closing pose take two more rows a state.
        float seconds = states.Sum(state => state.Clip is SkeletalClip ? state.Duration : 0);
        float rate = MathF.Min(RowsPerSecond, (PoseTable.MaxRows - 2 * states.Length) / seconds);
        ranges = new (int, int)[states.Length];
        int rows = 0;
        for (int i = 0; i < states.Length; i++)
        {
            ranges[i] = (rows, states[i].Clip is SkeletalClip ? (int)MathF.Ceiling(states[i].Duration * rate) : 0);
            rows += ranges[i].Steps + 1;
        }

        table = new PoseTable(skeleton.Bones.Length, rows);
        var posture = new Posture(skeleton);
        for (int i = 0; i < states.Length; i++)
        {
            if (states[i].Clip is not SkeletalClip clip) continue;
            (int first, int steps) = ranges[i];
            for (int step = 0; step <= steps; step++)
            {
                posture.Rest();
                clip.Show(posture, step / (float)steps);
                posture.Resolve(table.Row(first + step));
            }
        }
    }

    public BakedPose At(int state, float clipTime) => new(table, ranges[state].First + (int)(clipTime * ranges[state].Steps + 0.5f));
}
