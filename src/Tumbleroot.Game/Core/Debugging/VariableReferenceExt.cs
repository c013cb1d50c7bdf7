/*
 * Fields are found by reflection on the object's runtime type; for an unknown name SetValue does
 * nothing and GetValue returns the default.
 */
using System.Reflection;

namespace Tumbleroot.Game.Core.Debugging;

/// <summary>Reads and writes any field of an object by its name.</summary>
public static class VariableReferenceExt
{
    private const BindingFlags AnyField = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static void SetValue(object obj, string fieldName, object? value) =>
        obj.GetType().GetField(fieldName, AnyField)?.SetValue(obj, value);

    /// <summary>
    /// A field holding null also gives the default, while a value that is not a T makes the cast
    /// throw.
    /// </summary>
    public static T? GetValue<T>(object obj, string fieldName) =>
        obj.GetType().GetField(fieldName, AnyField)?.GetValue(obj) is { } value ? (T)value : default;
}
