using System.Reflection;

namespace Throngway.Engine;

/// <summary>How the values of one type are copied; see <see cref="AuthoredAttribute"/> for the rule.</summary>
internal sealed class CopyPlan
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, CopyPlan> plans = [];

    private CopyPlan(Type type)
    {
        Kind = Classify(type);
        Fields = Kind switch
        {
            Treatment.Struct => [.. type.GetFields(Declared).Where(field => Classify(field.FieldType) != Treatment.Same)],
            Treatment.Record or Treatment.Reference => [.. AuthoredFields(type).Where(field => !field.FieldType.IsAssignableTo(typeof(Delegate)))],
            _ => [],
        };
    }

    public enum Treatment { Skip, Same, Reference, Struct, Record, Array, List, Dictionary, Listeners }

    public Treatment Kind { get; }

    public FieldInfo[] Fields { get; }

    public static CopyPlan For(Type type) => plans.TryGetValue(type, out CopyPlan? plan) ? plan : plans[type] = new CopyPlan(type);

    private static Treatment Classify(Type type)
    {
        if (type.IsPrimitive || type.IsEnum || type == typeof(string) || type.IsAssignableTo(typeof(Type))) return Treatment.Same;
        if (type.IsValueType)
            return type.GetFields(Declared).All(field => Classify(field.FieldType) == Treatment.Same) ? Treatment.Same : Treatment.Struct;
        if (type.IsAssignableTo(typeof(EngineObject))) return Treatment.Reference;
        if (type.IsAssignableTo(typeof(IAuthoredListeners))) return Treatment.Listeners;
        if (type.IsSZArray) return Treatment.Array;
        Type? generic = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        if (generic == typeof(List<>)) return Treatment.List;
        if (generic == typeof(Dictionary<,>)) return Treatment.Dictionary;
        return type.IsDefined(typeof(AuthoredAttribute)) ? Treatment.Record : Treatment.Skip;
    }

    private static IEnumerable<FieldInfo> AuthoredFields(Type type) =>
        type.GetFields(Declared).Where(IsAuthored).Concat(type.BaseType is null ? [] : AuthoredFields(type.BaseType));

    private static bool IsAuthored(FieldInfo field)
    {
        // The storage of an automatic property is named <Property>k__BackingField.
        PropertyInfo? property = field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal)
            ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared)
            : null;
        MemberInfo member = property ?? (MemberInfo)field;
        if (member.IsDefined(typeof(TransientAttribute))) return false;
        if (member.IsDefined(typeof(AuthoredAttribute))) return true;
        if (property is null) return field.IsPublic;
        // A get-only property is authored through the collection, record or listener list that it holds.
        return property.SetMethod is { } setter ? setter.IsPublic : property.GetMethod!.IsPublic;
    }
}
