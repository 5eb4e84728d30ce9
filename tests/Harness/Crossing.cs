/*
 * Copies object graphs between assembly load contexts, where one class loaded twice makes two
 * unrelated types. Carry finds the matching type through Twin, then passes the value on, rebuilds
 * it or copies its fields, calling itself for what lies inside. One instance should serve both a
 * call's way in and CarryAssignmentsBack, which relies on the twins remembered on the way.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Zuvo.Harness;

/// <summary>Carries values into or out of a <see cref="Sandbox"/>: shared types as they are, private ones as deep copies.</summary>
internal sealed class Crossing(AssemblyLoadContext destination)
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by reference, so that equal but separate objects stay separate, while one object met
    /// twice gets a single twin.
    /// </summary>
    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);

    public object? Carry(object? value)
    {
        if (value is null or Device or Lab or BareWorld)
            return null;
        if (twins.TryGetValue(value, out var known))
            return known;
        // Delegates come before the type comparison, because a shared type such as Action can
        // still point to private code.
        if (value is Delegate code)
            return Delegate.Combine([.. code.GetInvocationList().Select(CarryDelegate)]);

        var type = Twin(value.GetType());
        return value switch
        {
            _ when type == value.GetType() => value,
            Node or Component when destination == AssemblyLoadContext.Default =>
                throw new InvalidOperationException($"A {type.Name} cannot leave its device; return plain values or an engine type."),
            Node or Component => value,
            Enum => Enum.ToObject(type, value),
            Array array => Fill(Array.CreateInstanceFromArrayType(type, array.Length), array),
            IDictionary table => Fill((IDictionary)Activator.CreateInstance(type)!, table),
            _ => CopyFields(value, type),
        };
    }

    /// <summary>Shows the caller what the code assigned to captured variables of shared types.</summary>
    public void CarryAssignmentsBack()
    {
        foreach (var (closure, twin) in twins.Where(pair => pair.Key.GetType().IsDefined(typeof(CompilerGeneratedAttribute))))
        {
            foreach (var (field, twinField) in Fields(closure.GetType()).Zip(Fields(twin.GetType())))
            {
                // Nulls are skipped because a captured Device or Lab went over as null, and
                // writing that back could wipe the caller's variable.
                if (field.FieldType == twinField.FieldType && twinField.GetValue(twin) is { } value and not Delegate)
                    field.SetValue(closure, value);
            }
        }
    }

    /// <summary>
    /// Sorting by metadata token gives both copies of a type the same field order, which the Zip
    /// calls depend on. Base types are walked one by one, as reflection does not list their private
    /// fields on a derived type.
    /// </summary>
    private static IEnumerable<FieldInfo> Fields(Type? type) =>
        type is null ? [] : type.GetFields(OwnMembers).OrderBy(field => field.MetadataToken).Concat(Fields(type.BaseType));

    private Delegate CarryDelegate(Delegate code)
    {
        var method = code.Method;
        if (method.DeclaringType is not { } owner || Twin(owner) == owner)
            return Twin(code.GetType()) == code.GetType() ? code : null!;
        var twin = Twin(owner).GetMethods(OwnMembers | BindingFlags.Static).First(m => m.MetadataToken == method.MetadataToken);
        if (method.IsGenericMethod)
            twin = twin.MakeGenericMethod([.. method.GetGenericArguments().Select(Twin)]);
        return twin.CreateDelegate(Twin(code.GetType()), Carry(code.Target));
    }

    private Array Fill(Array twin, Array array)
    {
        for (var i = 0; i < array.Length; i++)
            twin.SetValue(Carry(array.GetValue(i)), i);
        return twin;
    }

    private IDictionary Fill(IDictionary twin, IDictionary table)
    {
        foreach (DictionaryEntry entry in table)
        {
            // A dictionary takes no null key, so an entry whose key cannot cross is left out.
            if (Carry(entry.Key) is { } key)
                twin[key] = Carry(entry.Value);
        }

        return twin;
    }

    private object CopyFields(object value, Type type)
    {
        // The twin is remembered before its fields are filled, so an object that refers back to
        // itself finds it instead of recursing forever. No constructor runs.
        var twin = twins[value] = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var (field, twinField) in Fields(value.GetType()).Zip(Fields(type)))
            twinField.SetValue(twin, Carry(field.GetValue(value)));
        return twin;
    }

    private Type Twin(Type type)
    {
        if (type.IsSZArray)
            return Twin(type.GetElementType()!).MakeArrayType();
        if (type.IsConstructedGenericType)
            return Twin(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Twin)]);
        // A metadata token names the same type only within the same build of an assembly, so both
        // contexts must load identical ones. For a List of private Foo arrays, List stays shared
        // and only Foo is swapped.
        return Sandbox.IsPrivate(type.Assembly)
            ? destination.LoadFromAssemblyName(type.Assembly.GetName()).ManifestModule.ResolveType(type.MetadataToken)
            : type;
    }
}
