namespace Tavix.SaveGameSystem;

/// <summary>Makes a non-public field part of what object mapping saves.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeFieldAttribute : Attribute;
