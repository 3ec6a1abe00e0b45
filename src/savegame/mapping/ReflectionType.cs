/*
 * Names the types that SGNode's object mapping compares against when it chooses how to write or
 * read a value.
 */
namespace Tavix.SaveGameSystem;

/// <summary>The types that object mapping tells apart.</summary>
public static class ReflectionType
{
    public static readonly Type INT = typeof(int);
    public static readonly Type FLOAT = typeof(float);
    public static readonly Type LONG = typeof(long);
    public static readonly Type DOUBLE = typeof(double);
    public static readonly Type BOOL = typeof(bool);
    public static readonly Type STRING = typeof(string);
    public static readonly Type DECIMAL = typeof(decimal);
    public static readonly Type BIG_INTEGER = typeof(BigInteger);
    /// <summary>
    /// This and LIST are open definitions, which equal no closed type: typeof(List&lt;int&gt;) ==
    /// LIST is false, hence the two methods below.
    /// </summary>
    public static readonly Type DICTIONARY = typeof(Dictionary<,>);
    public static readonly Type LIST = typeof(List<>);
    public static readonly Type DateTime = typeof(DateTime);
    public static readonly Type Color = typeof(Color);
    public static readonly Type VECTOR2 = typeof(Vector2);
    public static readonly Type VECTOR2_INT = typeof(Vector2Int);
    public static readonly Type VECTOR3 = typeof(Vector3);
    public static readonly Type VECTOR3_INT = typeof(Vector3Int);

    /// <summary>
    /// True for List&lt;int&gt;, but false for IList&lt;int&gt; and for a non-generic class derived
    /// from List&lt;int&gt;.
    /// </summary>
    public static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == LIST;

    public static bool IsDictionary(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == DICTIONARY;
}
