using System.Reflection;
using System.Runtime.CompilerServices;
using Tumbleroot.Content.Launch;
using Tumbleroot.Game.Core.Startup;

namespace Tumbleroot.Desktop.Running;

/// <summary>
/// Compiles the game's code on other threads while the logo shows. Left to itself the runtime compiles each method
/// when it is first called, which doubles the first world's load and makes the first of everything stutter.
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
        return Task.WhenAll(assemblies.Select(assembly =>
            Task.Factory.StartNew(() => Compile(assembly), TaskCreationOptions.LongRunning)));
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

    private static bool IsWorthCompiling(MethodBase method) =>
        method is { IsAbstract: false, ContainsGenericParameters: false, MethodImplementationFlags: not MethodImplAttributes.Runtime }
        && !RecordMethods.Contains(method.Name);
}
