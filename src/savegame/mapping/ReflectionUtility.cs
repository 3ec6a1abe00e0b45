/*
 * Picks the fields that SGNode writes and reads by name, walking from a type up through its bases.
 * The two marker tests decide on each field and share their answers across threads through static
 * caches.
 */
using System.Reflection;

namespace Tavix.SaveGameSystem;

/// <summary>Which fields of a class or structure object mapping saves: public ones, unless marked, and marked others.</summary>
public static class ReflectionUtility
{
    /// <summary>Own declared instance fields, public and not.</summary>
    public const BindingFlags bindingFlags_ForGetAllField =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static readonly Type TYPE_OBJECT = typeof(object);
    public static readonly Type TYPE_VALUE_TYPE = typeof(ValueType);
    public static readonly Type TYPE_SERIALIZE_FIELD = typeof(SerializeFieldAttribute);
    public static readonly Type TYPE_NON_SERIALIZED = typeof(NonSerializedAttribute);

    /// <summary>
    /// Each cache is also its own lock object, so the tests for the two markers do not block each
    /// other.
    /// </summary>
    private static readonly Dictionary<FieldInfo, bool> dictSerializeField = [];
    private static readonly Dictionary<FieldInfo, bool> dictNonSerialized = [];

    /// <summary>A derived type's own fields first, then its base's, up to the root.</summary>
    public static IEnumerable<FieldInfo> GetAllFieldInfoCanSave(Type type)
    {
        // The walk is needed because GetFields does not return a base class's private fields when
        // asked on the derived type.
        for (Type? current = type; current != null && current != TYPE_OBJECT && current != TYPE_VALUE_TYPE; current = current.BaseType)
        {
            foreach (FieldInfo field in current.GetFields(bindingFlags_ForGetAllField))
            {
                // An unmarked private field, such as the one behind an auto-property, is left out.
                if (field.IsPublic ? !IsDefineAttribute_NonSerialized(field) : IsDefineAttribute_SerializeField(field)) yield return field;
            }
        }
    }

    public static bool IsDefineAttribute_SerializeField(FieldInfo field) => IsDefined(dictSerializeField, field, TYPE_SERIALIZE_FIELD);

    public static bool IsDefineAttribute_NonSerialized(FieldInfo field) => IsDefined(dictNonSerialized, field, TYPE_NON_SERIALIZED);

    private static bool IsDefined(Dictionary<FieldInfo, bool> cache, FieldInfo field, Type marker)
    {
        lock (cache)
        {
            // A false answer is cached too, so reflection runs once for each field and marker.
            if (!cache.TryGetValue(field, out bool defined)) cache[field] = defined = field.IsDefined(marker, inherit: false);
            return defined;
        }
    }
}
