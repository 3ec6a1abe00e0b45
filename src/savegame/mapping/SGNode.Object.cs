using System.Globalization;
using System.Reflection;

namespace Tavix.SaveGameSystem;

/// <summary>
/// Object mapping: a value of plain data, with nested objects, arrays, lists and dictionaries, as a subtree of ordinary nodes.
/// A rewrite reuses the children in place: by position for arrays and lists, by key for dictionaries and fields.
/// </summary>
public sealed partial class SGNode
{
    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>Holds the lock for the whole write. What was written before a failure stays written.</summary>
    public void SetObject(object? value)
    {
        if (value is null)
        {
            Log.Error("Cannot set object because value is null");
            return;
        }
        lock (Database) Internal_SetObject(value);
    }

    /// <summary>Takes no lock of its own, so it may see part of a write that runs beside it.</summary>
    public T GetObject<T>() => Internal_GetObject(typeof(T), null) is { } value ? (T)value : default!;

    /// <summary>Fills the given object where its kind allows, and returns what was built.</summary>
    public object? GetObjectOverwrite(object? objToOverwrite) => objToOverwrite is null
        ? throw new NullReferenceException("Object to overwrite cannot null")
        : Internal_GetObject(objToOverwrite.GetType(), objToOverwrite);

    public static int ParseInt(string s) => NumberParser.Int(s);

    public static long ParseLong(string s) => NumberParser.Long(s);

    public static BigInteger ParseBigInteger(string s) => NumberParser.BigInt(s);

    public void Internal_SetObject(object value)
    {
        Type valueType = value.GetType();
        if (valueType.IsArray) SetObject_Array((Array)value, valueType);
        else if (ReflectionType.IsList(valueType)) SetObject_List((IList)value, valueType);
        else if (ReflectionType.IsDictionary(valueType)) SetObject_Dictionary((IDictionary)value, valueType);
        else if (valueType.IsGenericType) Log.Error("SGNode.SetObject - Not code for value type: " + valueType.Name);
        else if (valueType.IsPrimitive) SetObject_DotNetPrimitive(value, valueType);
        else
        {
            switch (value)
            {
                case string text: SetString(text); break;
                case decimal number: SetDecimal(number); break;
                case BigInteger number: SetBigInt(number); break;
                case DateTime time: SetDateTime(time); break;
                case Color color: SetString(color.ToHex()); break;
                case Vector2 vector: SetVector2(vector); break;
                case Vector2Int vector: SetVector2Int(vector); break;
                case Vector3 vector: SetVector3(vector); break;
                case Vector3Int vector: SetVector3Int(vector); break;
                default: SetObject_Obj(value, valueType); break;
            }
        }
    }

    public void SetObject_Array(Array value, Type valueType) => SetSequence(value);

    public void SetObject_List(IList value, Type valueType) => SetSequence(value);

    /// <summary>Entries keep the children under their keys; children of keys that are gone are deleted.</summary>
    public void SetObject_Dictionary(IDictionary value, Type valueType)
    {
        BecomeEvenIfEmpty();
        HashSet<string> written = [];
        foreach (DictionaryEntry entry in value)
        {
            string key = Convert.ToString(entry.Key, Invariant) ?? "";
            SetOrClear(this[key] ?? throw new ArgumentException($"A dictionary key that gives no text cannot be saved"), entry.Value);
            written.Add(key);
        }
        for (int position = 0; position < ChildCount;)
        {
            SGNode child = GetChildAt(position);
            if (written.Contains(child.Key)) position++;
            else DeleteChild(child.Key);
        }
    }

    /// <summary>Other primitive types are not saved.</summary>
    public void SetObject_DotNetPrimitive(object value, Type valueType)
    {
        switch (value)
        {
            case int number: SetInt(number); break;
            case float number: SetFloat(number); break;
            case long number: SetLong(number); break;
            case double number: SetDouble(number); break;
            case bool truth: SetBool(truth); break;
        }
    }

    /// <summary>Children that are not saved fields are left as they are.</summary>
    public void SetObject_Obj(object value, Type valueType)
    {
        foreach (FieldInfo field in ReflectionUtility.GetAllFieldInfoCanSave(valueType)) SetOrClear(this[field.Name], field.GetValue(value));
    }

    public object? Internal_GetObject(Type objType, object? objToOverwrite)
    {
        if (NodeType == NodeType.Undefined)
            return objType == ReflectionType.STRING ? "" : objType.IsValueType ? Activator.CreateInstance(objType) : null;
        if (objType.IsArray) return GetObject_Array(objType);
        if (ReflectionType.IsList(objType)) return GetObject_List(objType, (IList?)objToOverwrite);
        if (ReflectionType.IsDictionary(objType)) return GetObject_Dictionary(objType, (IDictionary?)objToOverwrite);
        if (objType.IsGenericType) throw new NotSupportedException("SGNode.GetObject - Not code for obj type: " + objType.Name);
        if (objType.IsPrimitive) return GetObject_DotNetPrimitive(objType);
        if (objType == ReflectionType.STRING) return GetString("");
        if (objType == ReflectionType.DECIMAL) return GetDecimal(0);
        if (objType == ReflectionType.BIG_INTEGER) return GetBigInt(0);
        if (objType == ReflectionType.DateTime) return GetDateTime(DefaultDateTime);
        if (objType == ReflectionType.Color) return GetColor(Color.White);
        if (objType == ReflectionType.VECTOR2) return GetVector2(default);
        if (objType == ReflectionType.VECTOR2_INT) return GetVector2Int(default);
        if (objType == ReflectionType.VECTOR3) return GetVector3(default);
        if (objType == ReflectionType.VECTOR3_INT) return GetVector3Int(default);
        return GetObject_Object(objType, objToOverwrite);
    }

    /// <summary>Always a new array.</summary>
    public Array GetObject_Array(Type arrayType)
    {
        Type elementType = arrayType.GetElementType()!;
        var array = Array.CreateInstance(elementType, ChildCount);
        for (int i = 0; i < array.Length; i++) array.SetValue(GetChildAt(i).Internal_GetObject(elementType, null), i);
        return array;
    }

    public IList GetObject_List(Type listType, IList? listObjToOverwrite)
    {
        IList list = listObjToOverwrite ?? (IList)Activator.CreateInstance(listType)!;
        list.Clear();
        Type elementType = listType.GetGenericArguments()[0];
        for (int i = 0; i < ChildCount; i++) list.Add(GetChildAt(i).Internal_GetObject(elementType, null));
        return list;
    }

    /// <summary>Two children whose keys read as the same key fail on the second.</summary>
    public IDictionary GetObject_Dictionary(Type dictionaryType, IDictionary? dictObjToOverwrite)
    {
        IDictionary dictionary = dictObjToOverwrite ?? (IDictionary)Activator.CreateInstance(dictionaryType)!;
        dictionary.Clear();
        Type[] types = dictionaryType.GetGenericArguments();
        for (int i = 0; i < ChildCount; i++)
        {
            SGNode child = GetChildAt(i);
            dictionary.Add(ParseSGNodeKeyToDictionaryKey(child.Key, types[0]), child.Internal_GetObject(types[1], null));
        }
        return dictionary;
    }

    public object GetObject_DotNetPrimitive(Type valueType)
    {
        if (valueType == ReflectionType.INT) return GetInt(0);
        if (valueType == ReflectionType.FLOAT) return GetFloat(0);
        if (valueType == ReflectionType.LONG) return GetLong(0);
        if (valueType == ReflectionType.DOUBLE) return GetDouble(0);
        if (valueType == ReflectionType.BOOL) return GetBool(false);
        throw new NotSupportedException("Not code for dot net primitive type: " + valueType.Name);
    }

    /// <summary>Nested objects, lists and dictionaries in the target are filled in place; a missing field is left alone.</summary>
    public object GetObject_Object(Type objType, object? objToOverwrite)
    {
        object target = objToOverwrite ?? Activator.CreateInstance(objType)!;
        foreach (FieldInfo field in ReflectionUtility.GetAllFieldInfoCanSave(objType))
        {
            if (TryGetChild(field.Name, out SGNode? child) && child.NodeType != NodeType.Undefined)
                field.SetValue(target, child.Internal_GetObject(field.FieldType, field.GetValue(target)));
        }
        return target;
    }

    public static object ParseSGNodeKeyToDictionaryKey(string key, Type keyType)
    {
        if (keyType == ReflectionType.STRING) return key;
        if (keyType == ReflectionType.INT) return ParseInt(key);
        if (keyType == ReflectionType.LONG) return ParseLong(key);
        if (keyType == ReflectionType.BIG_INTEGER) return ParseBigInteger(key);
        if (keyType == ReflectionType.FLOAT) return NumberParser.Real<float>(key);
        if (keyType == ReflectionType.DOUBLE) return NumberParser.Real<double>(key);
        if (keyType == ReflectionType.DECIMAL) return NumberParser.Decimal(key);
        throw new NotSupportedException("Not support dictionary key type: " + keyType.FullName);
    }

    /// <summary>Element i goes to the i-th child; the surplus is deleted, and missing children are appended.</summary>
    private void SetSequence(IList elements)
    {
        BecomeEvenIfEmpty();
        DeleteLastChilds(ChildCount - elements.Count);
        int reused = ChildCount;
        for (int i = 0; i < reused; i++) SetOrClear(GetChildAt(i), elements[i]);
        for (int i = reused; i < elements.Count; i++)
        {
            SGNode child = AddChild();
            if (elements[i] is { } element) child.Internal_SetObject(element);
        }
    }

    private static void SetOrClear(SGNode child, object? value)
    {
        if (value is null) child.SetUndefined();
        else child.Internal_SetObject(value);
    }

    /// <summary>An empty sequence is still a container, so that it reads back empty rather than leaving a field as it was.</summary>
    private void BecomeEvenIfEmpty()
    {
        using var held = LockAndLoad();
        BecomeContainer();
    }
}
