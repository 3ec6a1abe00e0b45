namespace Tavix.LifeCycle;

/// <summary>The pop of a popup: it grows past its size and settles, and swells once more before it shrinks away.</summary>
public static class Spring
{
    public static Look Closed => new(0, 0.22146f);

    public static Curve OpenCurve() => new(new(0, 0), new(0.5714f, 1.144847f), new(0.8f, 0.95f), new(1, 1));

    public static Curve CloseCurve() => new(new(0, 0), new(0.2f, 0.05f), new(0.4286f, -0.144847f), new(1, 1));
}
