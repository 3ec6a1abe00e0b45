namespace Tavix.AudioSystem;

/// <summary>Tells the editor tooling that a 64-bit field holds the id of an audio group. It does nothing at run time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AudioGroupIdFieldAttribute : Attribute;
