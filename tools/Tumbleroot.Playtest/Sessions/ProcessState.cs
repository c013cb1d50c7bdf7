using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tumbleroot.Playtest.Sessions;

/// <summary>
/// Makes the rules' static state look as in a new process. It relies on their convention: a changeable static has
/// no initialiser, and a read-only static list, table or signal starts empty.
/// </summary>
internal static class ProcessState
{
    private static readonly FieldInfo[] Statics =
    [
        .. typeof(EcsTumblerootStartup).Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .Where(type => !type.Name.StartsWith('<'))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => !field.IsLiteral),
    ];

    public static void Reset()
    {
        foreach (var field in Statics)
        {
            if (!field.IsInitOnly)
                field.SetValue(null, null);
            else if (field.GetValue(null) is SignalBase signal)
                signal.Clear();
            else if (field.GetValue(null) is IList { IsFixedSize: false, IsReadOnly: false } list)
                list.Clear();
            else if (field.GetValue(null) is IDictionary { IsFixedSize: false, IsReadOnly: false } table)
                table.Clear();
        }
    }
}
