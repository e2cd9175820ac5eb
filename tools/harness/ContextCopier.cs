/*
 * Rebuilds an object graph for another load context, where a type of the same name is a different
 * type. Copy finds the counterpart type, then shares the value, rebinds a delegate, or copies an
 * array or object by calling itself on the contents.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Corvalle.Harness;

/// <summary>Copies objects, field by field, into the same types as another load context has them.</summary>
internal sealed class ContextCopier(AssemblyLoadContext target)
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public static bool IsOurs(AssemblyName name) => name.Name!.StartsWith("Corvalle", StringComparison.Ordinal);

    public object? Copy(object? value)
    {
        if (value is null)
            return null;
        if (copies.TryGetValue(value, out object? known))
            return known;

        Type type = Counterpart(value.GetType());
        // Tested before the type comparison: an Action has the same type in both contexts, yet its
        // target and method may be ours.
        if (value is Delegate code)
            return Delegate.CreateDelegate(type, Copy(code.Target), Counterpart(code.Method));
        if (type == value.GetType())
            return value;
        return value is Array array ? CopyArray(array, type) : CopyFields(value, type);
    }

    private Type Counterpart(Type type)
    {
        if (type.IsArray)
            return Counterpart(type.GetElementType()!).MakeArrayType();
        // A List of one of our types thus counts as a different type and is copied, while a List
        // of int is shared.
        if (type.IsConstructedGenericType)
            return Counterpart(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Counterpart)]);

        AssemblyName assembly = type.Assembly.GetName();
        return IsOurs(assembly) ? target.LoadFromAssemblyName(assembly).GetType(type.FullName!, throwOnError: true)! : type;
    }

    /// <summary>
    /// Tokens tell overloads apart, but match only if both contexts load the same build of the
    /// assembly.
    /// </summary>
    private MethodInfo Counterpart(MethodInfo method) =>
        Counterpart(method.DeclaringType!).GetMethods(OwnFields | BindingFlags.Static).Single(m => m.MetadataToken == method.MetadataToken);

    private Array CopyArray(Array array, Type type)
    {
        var copy = Array.CreateInstanceFromArrayType(type, array.Length);
        for (int i = 0; i < array.Length; i++)
            copy.SetValue(Copy(array.GetValue(i)), i);
        return copy;
    }

    private object CopyFields(object value, Type type)
    {
        // Recorded before its fields are filled, so that a cycle back to this object finds the
        // copy instead of recursing forever. No constructor runs.
        object copy = copies[value] = RuntimeHelpers.GetUninitializedObject(type);
        // Reflection on a derived type leaves out its bases' private fields, so each level is
        // visited in turn.
        for (Type? level = value.GetType(); level is not null; level = level.BaseType)
        {
            foreach (FieldInfo field in level.GetFields(OwnFields))
                Counterpart(level).GetField(field.Name, OwnFields)!.SetValue(copy, Copy(field.GetValue(value)));
        }

        return copy;
    }
}
