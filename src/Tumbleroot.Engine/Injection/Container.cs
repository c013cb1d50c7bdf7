using System.Reflection;

namespace Tumbleroot.Engine.Injection;

/// <summary>Marks a field of a scene component, system or service that the container fills by its type.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InjectAttribute : Attribute;

/// <summary>Holds single instances and hands them to fields; of several that fit, the first bound wins.</summary>
public sealed class Container
{
    private static readonly Dictionary<Type, FieldInfo[]> InjectedFields = [];

    private readonly List<object> services = [];
    private readonly List<object> queued = [];

    public void Bind(object? service)
    {
        if (service is not null)
            services.Add(service);
    }

    /// <summary>Binds a service whose own fields are filled once every installer has run.</summary>
    public void BindAndInject(object service)
    {
        Bind(service);
        queued.Add(service);
    }

    /// <summary>Fills the target's marked fields; one that nothing fits is left as it is.</summary>
    public void InjectInto(object target)
    {
        foreach (var field in InjectedFieldsOf(target.GetType()))
        {
            if (services.Find(field.FieldType.IsInstanceOfType) is { } service)
                field.SetValue(target, service);
        }
    }

    internal static IEnumerable<FieldInfo> FieldsOf(Type? type)
    {
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        return type is null ? [] : type.GetFields(Own).Concat(FieldsOf(type.BaseType));
    }

    internal void InjectQueued() => queued.ForEach(InjectInto);

    private static FieldInfo[] InjectedFieldsOf(Type type)
    {
        if (!InjectedFields.TryGetValue(type, out var fields))
            InjectedFields[type] = fields = [.. FieldsOf(type).Where(field => field.IsDefined(typeof(InjectAttribute)))];
        return fields;
    }
}
