namespace GameItemSystem;

/// <summary>How a product or quotient is made whole. <see cref="Default"/> is the nearest, and leaves a decimal as it is.</summary>
public enum RoundType { Default = 0, Down = 1, Up = 2 }
