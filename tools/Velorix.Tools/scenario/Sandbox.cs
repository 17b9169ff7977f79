using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Velorix.Tools;

/// <summary>Runs code against a fresh copy of the engine's and the game's static state, as a new process would have.</summary>
/// <remarks>
/// Captured variables are copied in and, afterwards, back out. They may be base-library values, or our own enumerations,
/// records and arrays of them; not nodes or other live game objects.
/// </remarks>
public static class Sandbox
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    // A context that can be unloaded gets no quick first compilation, so an optimised game takes four times as long to
    // start in one. Short jobs therefore keep their contexts, and only long ones pay to unload them.
    private const long UnloadAboveBytes = 3L << 30;

    /// <summary>
    /// Runs <paramref name="body"/>, which also fails if it logs an error that <see cref="ErrorWatch"/> did not expect.
    /// </summary>
    public static void Run(Action body) => Invoke(body);

    /// <summary>Like <see cref="Run(Action)"/>, with a headless host on an empty stage.</summary>
    public static void Run(Action<HeadlessHost> body) => Invoke(body);

    /// <summary>Like <see cref="Run(Action)"/>, for a body that returns plain data.</summary>
    public static T Get<T>(Func<T> body) => (T)Invoke(body)!;

    private static object? Invoke(Delegate body)
    {
        var home = AssemblyLoadContext.GetLoadContext(typeof(Sandbox).Assembly)!;
        var context = new FreshContext(isCollectible: Environment.WorkingSet > UnloadAboveBytes);
        try
        {
            var method = TwinMethod(body.Method, context);
            var originals = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
            var target = Carry(body.Target, context, originals);
            var enter = Twin(typeof(Sandbox), context).GetMethod(nameof(Enter), BindingFlags.Static | BindingFlags.NonPublic)!;
            var result = enter.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [method, target], null);

            var closures = originals.Where(pair => pair.Key.GetType().IsDefined(typeof(CompilerGeneratedAttribute)));
            foreach (var (original, twin) in closures)
                CarryVariablesBack(twin, original, home);
            return Carry(result, home, new Dictionary<object, object>(ReferenceEqualityComparer.Instance));
        }
        finally
        {
            if (context.IsCollectible)
                context.Unload();
        }
    }

    // Runs inside the fresh context.
    private static object? Enter(MethodInfo method, object? target)
    {
        TextCulture.Apply();
        ErrorWatch.Begin();
        object? result = null;
        try
        {
            object[] arguments = method.GetParameters().Length == 0 ? [] : [new HeadlessHost()];
            result = method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
        catch (Exception failure)
        {
            // A logged error is usually the cause of whatever failed after it.
            ErrorWatch.ThrowIfAny(failure);
            ExceptionDispatchInfo.Throw(failure);
        }

        ErrorWatch.ThrowIfAny();
        return result;
    }

    private static bool IsOurs(AssemblyName name) => name.Name!.StartsWith("Velorix.");

    private static Type Twin(Type type, AssemblyLoadContext context)
    {
        if (type.IsArray)
            return Twin(type.GetElementType()!, context).MakeArrayType();
        if (type.IsConstructedGenericType)
        {
            var arguments = Array.ConvertAll(type.GenericTypeArguments, argument => Twin(argument, context));
            return Twin(type.GetGenericTypeDefinition(), context).MakeGenericType(arguments);
        }

        var assembly = type.Assembly.GetName();
        return IsOurs(assembly) ? context.LoadFromAssemblyName(assembly).GetType(type.FullName!, throwOnError: true)! : type;
    }

    private static object? Carry(object? value, AssemblyLoadContext context, Dictionary<object, object> carried)
    {
        if (value is null)
            return null;
        if (carried.TryGetValue(value, out var known))
            return known;
        if (value is Delegate callback)
            return CarryDelegate(callback, context, carried);

        var type = Twin(value.GetType(), context);
        if (type == value.GetType())
            return value;
        if (type.IsEnum)
            return Enum.ToObject(type, Convert.ToInt64(value));
        if (value is Array items)
        {
            var copies = Array.CreateInstanceFromArrayType(type, items.Length);
            for (var i = 0; i < items.Length; i++)
                copies.SetValue(Carry(items.GetValue(i), context, carried), i);
            return copies;
        }

        var copy = carried[value] = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var (from, to) in FieldsOf(value.GetType()).Zip(FieldsOf(type)))
            to.SetValue(copy, Carry(from.GetValue(value), context, carried));
        return copy;
    }

    private static Delegate CarryDelegate(Delegate callback, AssemblyLoadContext context, Dictionary<object, object> carried)
    {
        var method = TwinMethod(callback.Method, context);
        return method.CreateDelegate(Twin(callback.GetType(), context), Carry(callback.Target, context, carried));
    }

    private static MethodInfo TwinMethod(MethodInfo method, AssemblyLoadContext context) => Twin(method.DeclaringType!, context)
        .GetMethods(InstanceFields | BindingFlags.Static | BindingFlags.DeclaredOnly)
        .Single(candidate => candidate.MetadataToken == method.MetadataToken);

    private static void CarryVariablesBack(object twin, object original, AssemblyLoadContext home)
    {
        foreach (var (from, to) in FieldsOf(twin.GetType()).Zip(FieldsOf(original.GetType())))
        {
            if (from.FieldType.IsValueType || (from.FieldType == to.FieldType && !from.FieldType.IsSubclassOf(typeof(Delegate))))
                to.SetValue(
                    original,
                    Carry(from.GetValue(twin), home, new Dictionary<object, object>(ReferenceEqualityComparer.Instance)));
        }
    }

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null
        ? []
        : type.GetFields(InstanceFields | BindingFlags.DeclaredOnly)
            .OrderBy(field => field.MetadataToken)
            .Concat(FieldsOf(type.BaseType));

    private sealed class FreshContext(bool isCollectible) : AssemblyLoadContext(isCollectible)
    {
        protected override Assembly? Load(AssemblyName name) =>
            IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{name.Name}.dll")) : null;
    }
}
