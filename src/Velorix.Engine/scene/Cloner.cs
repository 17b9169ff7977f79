/*
 * Finishes the copies that Node.Clone makes: each starts as a memberwise copy, so its fields still
 * point at the original's objects. RemapFields replaces those values through Remap, which looks
 * them up in a map from original to copy and otherwise picks a copying routine that may call Remap
 * again. The branch's nodes and components must all be in the map beforehand, since one left out
 * would pass for an asset and stay shared.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Velorix.Engine;

/// <summary>Gives the fields of a shallowly copied component values of their own.</summary>
/// <remarks>
/// Nodes and components inside the cloned branch are remapped; arrays, lists, dictionaries and <see cref="IOwned"/> objects
/// are copied; a handler that is a method of a cloned component follows it. Anything else is an asset, and shared.
/// </remarks>
internal static class Cloner
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Models are built, and so may be cloned, on several threads.
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> referenceFields = [];

    private static readonly Func<object, object> ShallowCopy = typeof(object)
        .GetMethod(nameof(MemberwiseClone), OwnFields)!
        .CreateDelegate<Func<object, object>>();

    public static void RemapFields(object copy, Dictionary<object, object> copies)
    {
        foreach (var field in ReferenceFieldsOf(copy.GetType()))
        {
            var value = field.GetValue(copy);
            var remapped = Remap(value, copies);
            if (!ReferenceEquals(value, remapped))
                field.SetValue(copy, remapped);
        }
    }

    private static object? Remap(object? value, Dictionary<object, object> copies)
    {
        if (value is null or string)
            return value;
        // Comes before the type cases, so that an owned object reached by two paths is copied once
        // and stays one object in the clone.
        if (copies.TryGetValue(value, out var known))
            return known;

        return value switch
        {
            Array array => RemapItems((IList)array.Clone(), array.GetType().GetElementType()!, copies),
            IList list when IsGeneric(list, typeof(List<>)) => RemapItems(
                (IList)Activator.CreateInstance(list.GetType(), list)!, list.GetType().GenericTypeArguments[0], copies),
            IDictionary map when IsGeneric(map, typeof(Dictionary<,>)) => CopyDictionary(map, copies),
            Delegate handlers => Retarget(handlers, copies),
            IOwned or ValueType => CopyObject(value, copies),
            _ => value,
        };
    }

    /// <summary>
    /// Matches the exact generic type, so a class derived from List or Dictionary fails this test.
    /// </summary>
    private static bool IsGeneric(object value, Type definition) =>
        value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == definition;

    private static IList RemapItems(IList items, Type itemType, Dictionary<object, object> copies)
    {
        if (!HoldsReferences(itemType))
            return items;
        for (var i = 0; i < items.Count; i++)
            items[i] = Remap(items[i], copies);
        return items;
    }

    private static IDictionary CopyDictionary(IDictionary source, Dictionary<object, object> copies)
    {
        // Without the same comparer, keys that were distinct could collide, or lookups miss.
        var comparer = source.GetType().GetProperty(nameof(Dictionary<,>.Comparer))!.GetValue(source);
        var copy = (IDictionary)Activator.CreateInstance(source.GetType(), comparer)!;
        foreach (DictionaryEntry entry in source)
            copy[Remap(entry.Key, copies)!] = Remap(entry.Value, copies);
        return copy;
    }

    /// <summary>
    /// Delegates are immutable, so the invocation list is rebuilt in order; a static handler has no
    /// target and is kept.
    /// </summary>
    private static Delegate? Retarget(Delegate handlers, Dictionary<object, object> copies) =>
        Delegate.Combine(Array.ConvertAll(handlers.GetInvocationList(), handler =>
            handler.Target is { } target && copies.TryGetValue(target, out var twin)
                ? Delegate.CreateDelegate(handler.GetType(), twin, handler.Method)
                : handler));

    private static object CopyObject(object value, Dictionary<object, object> copies)
    {
        var copy = ShallowCopy(value);
        // Recorded before its fields are remapped, so that an object referring back to itself
        // finds this copy instead of recursing endlessly.
        copies[value] = copy;
        RemapFields(copy, copies);
        return copy;
    }

    /// <summary>
    /// A struct of floats gives false, one with a Node field true. The primitive test also ends the
    /// recursion, because the field inside an int is itself an int.
    /// </summary>
    private static bool HoldsReferences(Type type) =>
        type.IsValueType ? !type.IsPrimitive && ReferenceFieldsOf(type).Length > 0 : type != typeof(string);

    private static FieldInfo[] ReferenceFieldsOf(Type type) => referenceFields.GetOrAdd(type, FindReferenceFields);

    private static FieldInfo[] FindReferenceFields(Type type)
    {
        var fields = new List<FieldInfo>();
        // Reflection yields private base fields only at the level that declares them, hence the
        // walk. Stopping at Component leaves the state that CopyFor has reset untouched.
        for (var level = type; level is not null && level != typeof(Component); level = level.BaseType)
            fields.AddRange(level.GetFields(OwnFields).Where(field => HoldsReferences(field.FieldType)));
        return [.. fields];
    }
}
