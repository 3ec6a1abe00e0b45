namespace Tavix.RxSystem;

/// <summary>The payload of an event that carries nothing. All units are equal.</summary>
public readonly record struct Unit
{
    public static Unit Default => default;

    public override int GetHashCode() => 0;

    public override string ToString() => "()";
}
