namespace Throngway.Engine;

/// <summary>
/// A copy of an object gets freshly constructed components and takes over their authored state: public fields, properties
/// with a public setter and automatic storage, and members with this mark. On a plain class the mark says that its
/// instances are copied by the same rule. Arrays, lists and dictionaries are copied too; assets are shared; references into
/// the copied tree lead into the copy. Any other value (delegates, subjects, pools) stays as the constructor left it.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class)]
public sealed class AuthoredAttribute : Attribute;

/// <summary>Keeps a public member that holds run-time state out of copies.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TransientAttribute : Attribute;
