using System.Reflection;
using System.Runtime.CompilerServices;
using Treatment = Throngway.Engine.CopyPlan.Treatment;

namespace Throngway.Engine;

/// <summary>One deep copy: first the whole tree of blank objects, then their fields, so that references can be remapped.</summary>
internal sealed class ObjectCopier
{
    private readonly Dictionary<object, object> counterparts = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> originals = [];

    public static T Copy<T>(SceneObject original, T wanted, Transform? parent, (Vector3 Position, Quaternion Rotation)? pose)
        where T : EngineObject
    {
        if (original.IsDestroyed) throw new InvalidOperationException($"Cannot copy the destroyed object '{original.Name}'");
        if (parent is { IsDestroyed: true }) throw new InvalidOperationException($"Cannot copy into the destroyed '{parent.Name}'");
        var copier = new ObjectCopier();
        SceneObject copy = copier.CopyTree(original, null);
        foreach (Component component in copier.originals) copier.CopyFields(component, copier.counterparts[component]);
        copy.Transform.Link(parent);
        if (pose != null) (copy.Transform.Position, copy.Transform.Rotation) = pose.Value;
        if (parent is not { Object.IsTemplate: true }) SceneObject.Wake([copy]);
        return (T)copier.counterparts[wanted];
    }

    /// <summary>Rebinds a method of a copied component to its counterpart.</summary>
    public TDelegate Remap<TDelegate>(TDelegate listener) where TDelegate : Delegate =>
        listener.Target != null && counterparts.TryGetValue(listener.Target, out object? target)
            ? listener.Method.CreateDelegate<TDelegate>(target)
            : listener;

    private static object Construct(Type type) =>
        type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) is null
            ? RuntimeHelpers.GetUninitializedObject(type)
            : Activator.CreateInstance(type, nonPublic: true)!;

    private static Component Blank(Component original) => (Component)Activator.CreateInstance(original.GetType(), nonPublic: true)!;

    private SceneObject CopyTree(SceneObject original, Transform? parent)
    {
        var copy = new SceneObject(original.Name, parent, (Transform)Blank(original.Transform), asTemplate: true)
        {
            Layer = original.Layer,
            Tag = original.Tag,
        };
        copy.SetActive(original.IsActive);
        counterparts[original] = copy;
        for (int i = 0; i < original.Components.Count; i++)
        {
            Component component = original.Components[i];
            if (component != original.Transform) copy.Attach(Blank(component));
            counterparts[component] = copy.Components[i];
            originals.Add(component);
        }
        foreach (Transform child in original.Transform.Children) CopyTree(child.Object, copy.Transform);
        return copy;
    }

    private object CopyFields(object from, object to)
    {
        foreach (FieldInfo field in CopyPlan.For(from.GetType()).Fields)
        {
            object? value = field.GetValue(from);
            if (value is null || CopyPlan.For(value.GetType()).Kind != Treatment.Skip) field.SetValue(to, CopyValue(value));
        }
        return to;
    }

    private object? CopyValue(object? value)
    {
        if (value is null) return null;
        Type type = value.GetType();
        switch (CopyPlan.For(type).Kind)
        {
            case Treatment.Reference:
                return counterparts.GetValueOrDefault(value, value);
            case Treatment.Struct:
                return CopyFields(value, RuntimeHelpers.GetObjectValue(value));
            case Treatment.Record:
                return counterparts.TryGetValue(value, out object? known) ? known : CopyFields(value, counterparts[value] = Construct(type));
            case Treatment.Listeners:
                return ((IAuthoredListeners)value).Copy(this);
            case Treatment.Array:
                var array = (Array)((Array)value).Clone();
                if (CopyPlan.For(type.GetElementType()!).Kind == Treatment.Same) return array;
                for (int i = 0; i < array.Length; i++) array.SetValue(CopyValue(array.GetValue(i)), i);
                return array;
            case Treatment.List:
                var list = (IList)Activator.CreateInstance(type)!;
                foreach (object? item in (IList)value) list.Add(CopyValue(item));
                return list;
            case Treatment.Dictionary:
                object? comparer = type.GetProperty(nameof(Dictionary<,>.Comparer))!.GetValue(value);
                var table = (IDictionary)Activator.CreateInstance(type, comparer)!;
                foreach (DictionaryEntry entry in (IDictionary)value) table.Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
                return table;
            default:
                return value;
        }
    }
}
