using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Torvalline.Harness;

/// <summary>
/// A fresh copy of the game's assemblies. The game keeps its state in statics, so this is what gives it a clean start,
/// and what lets several games run in one process. The servers, the wire and the catalog keep none and are shared.
/// </summary>
public sealed class Realm() : AssemblyLoadContext(nameof(Realm))
{
    static readonly string[] Shared = ["Torvalline.Wire", "Torvalline.Catalog", "torvalline-server"];

    public Type Find(Type type) => IsCopied(type.Assembly.GetName()) ? Find(type.Assembly).GetType(type.FullName!, throwOnError: true)! : type;

    public MethodInfo Find(MethodInfo method) => (MethodInfo)Find(method.Module.Assembly).ManifestModule.ResolveMethod(method.MetadataToken)!;

    /// <summary>Runs this realm's copy of a lambda on copies of what it captured. Its changes to those do not come back.</summary>
    public object? Invoke(Delegate lambda, params object?[] arguments) =>
        Find(lambda.Method).Invoke(Carry(lambda.Target), BindingFlags.DoNotWrapExceptions, null, arguments, null);

    /// <summary>What stands for the value in this realm: itself if its type is shared, and null if it is one of the game's objects.</summary>
    public object? Carry(object? value)
    {
        if (value == null || !IsCopied(value.GetType().Assembly.GetName()))
            return value;

        Type source = value.GetType(), target = Find(source);
        if (source.IsEnum)
            return Enum.ToObject(target, Convert.ToInt64(value));
        if (!source.IsDefined(typeof(CompilerGeneratedAttribute)))
            return null;

        object closure = RuntimeHelpers.GetUninitializedObject(target);
        foreach (var field in source.GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            var twin = target.GetField(field.Name)!;
            if (Carry(field.GetValue(value)) is { } carried && twin.FieldType.IsInstanceOfType(carried))
                twin.SetValue(closure, carried);
        }
        return closure;
    }

    protected override Assembly? Load(AssemblyName name) =>
        IsCopied(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{name.Name}.dll")) : null;

    static bool IsCopied(AssemblyName name) => name.Name!.StartsWith("Torvalline", StringComparison.OrdinalIgnoreCase) && !Shared.Contains(name.Name);

    Assembly Find(Assembly assembly) => LoadFromAssemblyName(assembly.GetName());
}
