using System.Diagnostics;

namespace Throngway.Bench;

/// <summary>The cost of each measured frame, and what they come to.</summary>
internal sealed class FrameRecord(int capacity)
{
    private readonly double[] frameMs = new double[capacity];
    private readonly double[] updateMs = new double[capacity];
    private readonly double[] cpuMs = new double[capacity];
    private long bytes;

    public int Count { get; private set; }

    public bool IsFull => Count == capacity;

    public void Add(long frameTicks, long drawTicks, double threadCpuMs, long allocatedBytes)
    {
        cpuMs[Count] = threadCpuMs;
        frameMs[Count] = Milliseconds(frameTicks);
        updateMs[Count] = Milliseconds(frameTicks - drawTicks);
        bytes += allocatedBytes;
        Count++;
    }

    public double MedianFrameMs => Rank(frameMs, 0.5);

    public double P99FrameMs => Rank(frameMs, 0.99);

    public double MedianUpdateMs => Rank(updateMs, 0.5);

    public double MedianCpuMs => Rank(cpuMs, 0.5);

    /// <summary>The mean: a median would hide the frames that make all the garbage.</summary>
    public long BytesPerFrame => Count == 0 ? 0 : (long)Math.Round((double)bytes / Count);

    private static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;

    // The nearest rank: the smallest value that this share of the frames does not exceed.
    private double Rank(double[] values, double share)
    {
        if (Count == 0) return 0;
        double[] sorted = values[..Count];
        Array.Sort(sorted);
        return sorted[Math.Max(0, (int)Math.Ceiling(Count * share) - 1)];
    }
}
