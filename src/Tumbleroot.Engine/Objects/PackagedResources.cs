namespace Tumbleroot.Engine.Objects;

/// <summary>The assets and texts that ship with the game, found by path.</summary>
public sealed class PackagedResources
{
    private readonly Dictionary<string, Func<object>> makers = [];

    internal static PackagedResources Current { get; set; } = new();

    /// <summary>A fresh copy of a resource, or nothing when there is none of that kind at the path.</summary>
    public static T? Find<T>(string path)
        where T : class => Current.makers.GetValueOrDefault(path)?.Invoke() as T;

    /// <summary>A fresh copy of a resource that the game cannot do without.</summary>
    public static T Load<T>(string path)
        where T : class => Find<T>(path) ?? throw new InvalidOperationException($"No {typeof(T).Name} is packaged as '{path}'");

    /// <summary>Packages a resource, replacing what was at its path.</summary>
    public PackagedResources With(string path, Func<object> make)
    {
        makers[path] = make;
        return this;
    }
}
