/*
 * Puts static fields back through closures built by reflection. The first Reset builds one closure
 * for each chosen field, and later calls run that same list, so the assemblies passed to them are
 * ignored. Whatever the fields hold at the first call is therefore the state that later resets
 * return to.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace SportsGame.Playtest;

/// <summary>
/// Gives each app in this process the static fields of a fresh start. The first call notes their values, and the contents
/// of arrays and collections; later calls put those back. Lazy values and concurrent dictionaries are caches, and stay.
/// </summary>
internal static class StaticState
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static List<Action>? restorers;

    public static void Reset(IEnumerable<Assembly> assemblies)
    {
        restorers?.ForEach(restore => restore());
        // A writable field is chosen whatever its type, a readonly one only for a collection type,
        // whose contents can change though the reference cannot.
        restorers ??=
        [
            .. assemblies.SelectMany(assembly => assembly.GetTypes())
                .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
                .SelectMany(type => type.GetFields(Statics))
                .Where(field => !field.IsLiteral && (!field.IsInitOnly || IsCollection(field.FieldType)))
                .Select(Remember),
        ];
    }

    static bool IsCollection(Type type) =>
        type.IsArray
            || (type is { IsInterface: false, Namespace: "System.Collections.Generic" } && type.GetMethod("Clear") is not null);

    static Action Remember(FieldInfo field)
    {
        object? value = field.GetValue(null);
        // Goes by the value's own type, so a List held in an interface-typed field is refilled
        // too.
        var refill = value is IEnumerable items && IsCollection(value.GetType()) ? RememberContents(items) : null;
        return () =>
        {
            if (!field.IsInitOnly) field.SetValue(null, value);
            refill?.Invoke();
        };
    }

    static Action RememberContents(IEnumerable collection)
    {
        if (collection is Array array)
        {
            // The copy is shallow: slots are put back, but not changes inside the objects they
            // refer to.
            var copy = (Array)array.Clone();
            return () => Array.Copy(copy, array, array.Length);
        }

        var type = collection.GetType();
        object?[] items = [.. collection.Cast<object?>()];
        var add = type.GetInterface("ICollection`1")?.GetMethod("Add") ?? type.GetMethod("Enqueue") ?? type.GetMethod("Push");
        // A stack enumerates from the top: after pushing 1, 2, 3 it yields 3, 2, 1, so the items
        // are reversed before being pushed again.
        if (add?.Name == "Push") Array.Reverse(items);
        return () =>
        {
            type.GetMethod("Clear")!.Invoke(collection, null);
            foreach (object? item in items) add!.Invoke(collection, [item]);
        };
    }
}
