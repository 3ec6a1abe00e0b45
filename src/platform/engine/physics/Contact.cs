namespace Throngway.Engine.Physics;

/// <summary>A body's collider touching a piece of scenery. Contacts sort by when their colliders were enabled.</summary>
internal readonly record struct Contact(ColliderEntry Visitor, ColliderEntry Scenery)
{
    public int CompareTo(in Contact other) => Visitor.Serial != other.Visitor.Serial
        ? Visitor.Serial.CompareTo(other.Visitor.Serial)
        : Scenery.Serial.CompareTo(other.Scenery.Serial);
}
