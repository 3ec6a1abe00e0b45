/*
 * Builds an object by reflection from a set of JSON names and values. The private constructor
 * lists a type's constructor parameters first and its public writable members after them, and Of
 * keeps the finished shape, so a type is examined on its first request. Create passes the values
 * to the constructor, then runs the setter of each slot that has one.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Throngway.Content.Data;

/// <summary>
/// What JSON may say of a type: its constructor's parameters and its public writable fields and properties, each under its name
/// with a small first letter.
/// </summary>
internal sealed class RecordShape
{
    private static readonly Dictionary<Type, RecordShape> known = [];

    private readonly Type type;
    private readonly ParameterInfo[] parameters;
    private readonly OrderedDictionary<string, (Type Type, Action<object, object?>? Set)> slots = [];

    private RecordShape(Type type)
    {
        this.type = type;
        // Takes the public constructor with the fewest parameters; a type with no public
        // constructor gets an empty list.
        parameters = type.GetConstructors().Select(each => each.GetParameters()).MinBy(each => each.Length) ?? [];
        foreach (ParameterInfo parameter in parameters) Add(parameter.Name!, parameter.ParameterType, null, !parameter.IsOptional);
        foreach (MemberInfo member in type.GetMembers(BindingFlags.Public | BindingFlags.Instance))
        {
            if (member is FieldInfo { IsInitOnly: false } field) Add(field, field.FieldType, field.SetValue);
            if (member is PropertyInfo { SetMethod.IsPublic: true } property) Add(property, property.PropertyType, property.SetValue);
        }
    }

    public IEnumerable<string> Names => slots.Keys;

    public List<string> Required { get; } = [];

    public static RecordShape Of(Type type) => known.TryGetValue(type, out RecordShape? shape) ? shape : known[type] = new(type);

    public Type? TypeOf(string name) => slots.TryGetValue(name, out var slot) ? slot.Type : null;

    public object Create(Dictionary<string, object?> values)
    {
        // A name absent from the values becomes Type.Missing, which OptionalParamBinding replaces
        // with the parameter's default. A null that is present is passed on as null.
        object?[] arguments = Array.ConvertAll(parameters, each => values.GetValueOrDefault(JsonName(each.Name!), Type.Missing));
        object record = Activator.CreateInstance(type, BindingFlags.OptionalParamBinding, null, arguments, null)!;
        // Each name in values must have a slot, or this lookup throws. Parameter slots hold no
        // setter, so what the constructor took is not set again.
        foreach ((string name, object? value) in values) slots[name].Set?.Invoke(record, value);
        return record;
    }

    private static string JsonName(string name) => char.ToLowerInvariant(name[0]) + name[1..];

    private void Add(MemberInfo member, Type valueType, Action<object, object?> set)
    {
        if (!member.IsDefined(typeof(TransientAttribute)))
            Add(member.Name, valueType, set, member.IsDefined(typeof(RequiredMemberAttribute)));
    }

    private void Add(string name, Type valueType, Action<object, object?>? set, bool required)
    {
        // The first claim on a name wins: a parameter Id and a property Id both become "id", and
        // the parameter's slot and requirement stand.
        if (slots.TryAdd(JsonName(name), (valueType, set)) && required) Required.Add(JsonName(name));
    }
}
