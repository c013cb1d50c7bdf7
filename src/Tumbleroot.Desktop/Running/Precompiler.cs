using System.Reflection;
using System.Runtime.CompilerServices;
using Tumbleroot.Content.Launch;
using Tumbleroot.Game.Core.Startup;

namespace Tumbleroot.Desktop.Running;

/// <summary>
/// Compiles the game's code on other threads while the logo shows. Left to itself the runtime compiles each method
/// when it is first called, which doubles the first world's load and makes the first of everything stutter.
/// Code that takes a kind of record is compiled for every struct of the game, since each kind needs its own.
/// </summary>
public static class Precompiler
{
    private const BindingFlags Own =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Most of a record's own methods are never called.
    private static readonly string[] RecordMethods =
        [nameof(ToString), "PrintMembers", nameof(GetHashCode), nameof(Equals), "op_Equality", "op_Inequality"];

    public static Task Start()
    {
        Assembly[] assemblies = [typeof(GameLoop).Assembly, typeof(EcsTumblerootStartup).Assembly, typeof(TumblerootGame).Assembly];
        var works = assemblies.Select(assembly => (Action)(() => Compile(assembly))).Append(() => CompileForRecords(assemblies));
        return Task.WhenAll(works.Select(work => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning)));
    }

    private static void Compile(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes())
        {
            foreach (var method in type.GetMethods(Own).Concat<MethodBase>(type.GetConstructors(Own)))
            {
                if (IsWorthCompiling(method))
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }

    private static void CompileForRecords(Assembly[] assemblies)
    {
        var types = assemblies.SelectMany(assembly => assembly.GetTypes()).ToList();
        var records = types.Where(IsRecordKind).ToList();
        var methods = types.SelectMany(type => type.GetMethods(Own)).Where(method => TakesRecord(method.GetGenericArguments())).ToList();
        var kinds = types.Where(type => TakesRecord(type.GetGenericArguments())).ToList();
        foreach (var record in records)
        {
            foreach (var method in methods)
                Prepare(() => [method.MakeGenericMethod(record)]);
            foreach (var kind in kinds)
            {
                Prepare(() =>
                {
                    var type = kind.MakeGenericType(record);
                    return type.GetMethods(Own).Concat<MethodBase>(type.GetConstructors(Own));
                });
            }
        }
    }

    private static void Prepare(Func<IEnumerable<MethodBase>> instances)
    {
        try
        {
            foreach (var method in instances().Where(IsWorthCompiling))
            {
                var arguments = method.DeclaringType!.GetGenericArguments().Concat(method.IsGenericMethod ? method.GetGenericArguments() : []);
                RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. arguments.Select(type => type.TypeHandle)]);
            }
        }
        catch (ArgumentException)
        {
            // A struct that the constraints turn away.
        }
    }

    private static bool IsRecordKind(Type type) =>
        type is { IsValueType: true, IsEnum: false, IsByRefLike: false, IsGenericTypeDefinition: false } && !type.Name.StartsWith('<');

    // One type argument that must be a struct, as a record's is.
    private static bool TakesRecord(Type[] arguments) =>
        arguments is [{ GenericParameterAttributes: var attributes }]
        && attributes.HasFlag(GenericParameterAttributes.NotNullableValueTypeConstraint);

    private static bool IsWorthCompiling(MethodBase method) =>
        method is { IsAbstract: false, ContainsGenericParameters: false, MethodImplementationFlags: not MethodImplAttributes.Runtime }
        && !RecordMethods.Contains(method.Name);
}
