using Throngway.Content.Data;

namespace Throngway.Content.Road.Things;

/// <summary>A hazard that never rests.</summary>
/// <param name="Seconds">What one stroke, swing or turn takes.</param>
public abstract record Mover(float Seconds) : RoadThing
{
    public override void Check(ContentPlace place) => place["seconds"].RequirePositive(Seconds);
}
