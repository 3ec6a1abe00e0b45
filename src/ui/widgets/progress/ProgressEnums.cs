namespace Tavix.ProgressSystem;

public enum AnimateValueMode
{
    /// <summary>The animated value is the value.</summary>
    Instant,

    /// <summary>The animated value follows the value at a fixed speed.</summary>
    Smooth,

    /// <summary>The animated value is the caller's to set.</summary>
    Custom,
}

public enum RoundType { Nearest, Floor, Ceil }

public enum TargetProgress { Progress, AnimateProgress, InverseProgress, InverseAnimateProgress }

public enum TargetValue { Value, AnimateValue, InverseValue, InverseAnimateValue }

public enum TargetVariable { MinValue, MaxValue, Value, AnimateValue, Progress, AnimateProgress, InverseProgress, InverseAnimateProgress }
