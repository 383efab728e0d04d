/*
 * Copies components in two passes. Blank and Pair first enter originals and their copies in a
 * table; CopyFields then fills the blanks, and Copy looks up each value in that table. References
 * within the tree thus land on the copy, while other nodes and components stay shared. Everything
 * must be entered before CopyFields, or a missing part is taken for an outside object.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Plinkaroo.Engine;

/// <summary>Copies the fields of a tree's components, turning references to the original tree into references to its copy.</summary>
sealed class TreeCopier
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = new();

    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Kept apart from copies, which also holds pairs that are not components and can grow while
    /// fields are filled.
    /// </summary>
    readonly List<Component> originals = [];

    public void Pair(object original, object copy) => copies[original] = copy;

    public Component Blank(Component original)
    {
        originals.Add(original);
        return (Component)BlankOf(original);
    }

    public void CopyFields() => originals.ForEach(original => Fill(original, copies[original]));

    object BlankOf(object original)
    {
        var type = original.GetType();
        // A parameterless constructor gives the skipped fields their initial values; without one
        // the object starts zeroed. The pair is entered before filling, so owned objects that
        // refer to each other do not recurse forever.
        return copies[original] = type.GetConstructor(Declared, Type.EmptyTypes)?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
    }

    object Fill(object original, object copy)
    {
        foreach (var field in FieldsByType.GetOrAdd(original.GetType(), CopiedFields))
            field.SetValue(copy, Copy(field.GetValue(original)));
        return copy;
    }

    object? Copy(object? value) => value switch
    {
        null or string => value,
        _ when copies.TryGetValue(value, out object? copy) => copy,
        IWaitable => null,
        Delegate callback => Retarget(callback),
        Array array => CopyArray(array),
        IOwned => Fill(value, BlankOf(value)),
        ValueType when !value.GetType().IsPrimitive && value is not Enum => Fill(value, RuntimeHelpers.GetObjectValue(value)),
        IEnumerable items when value.GetType().Namespace == typeof(List<>).Namespace => CopyCollection(items),
        _ => value,
    };

    Delegate? Retarget(Delegate callback) => Delegate.Combine([.. callback.GetInvocationList().Select(one =>
        one.Target is { } target && copies.TryGetValue(target, out object? copy) ? one.Method.CreateDelegate(one.GetType(), copy) : one)]);

    Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        var element = array.GetType().GetElementType()!;
        // These elements stay as the shallow clone has them, so references inside an engine struct
        // in an array are not redirected.
        if (array.Rank > 1 || element.IsPrimitive || (element.IsValueType && element.Assembly == typeof(Node).Assembly))
            return copy;
        for (int i = 0; i < copy.Length; i++)
            copy.SetValue(Copy(array.GetValue(i)), i);
        return copy;
    }

    object CopyCollection(IEnumerable items)
    {
        var type = items.GetType();
        if (items is IDictionary entries)
        {
            var copy = (IDictionary)Activator.CreateInstance(type)!;
            foreach (DictionaryEntry entry in entries)
                copy[Copy(entry.Key)!] = Copy(entry.Value);
            return copy;
        }
        object?[] values = [.. items.Cast<object?>().Select(Copy)];
        // A stack enumerates from the top, but its constructor pushes in order: after pushing 1,
        // 2, 3 it reads 3, 2, 1, which must be reversed to put 3 back on top.
        if (type.GetGenericTypeDefinition() == typeof(Stack<>))
            Array.Reverse(values);
        var typed = Array.CreateInstance(type.GenericTypeArguments[0], values.Length);
        Array.Copy(values, typed, values.Length);
        return Activator.CreateInstance(type, typed)!;
    }

    /// <summary>
    /// Climbs the base types because reflection does not return a base class's private fields. A
    /// field-like event's backing field bears the event's name, which is how subscribers are left
    /// out.
    /// </summary>
    static FieldInfo[] CopiedFields(Type type) =>
    [
        .. type.GetFields(Declared).Where(field => !field.IsDefined(typeof(TransientAttribute)) && type.GetEvent(field.Name, Declared) is null),
        .. type.BaseType is { } parent ? CopiedFields(parent) : [],
    ];
}
