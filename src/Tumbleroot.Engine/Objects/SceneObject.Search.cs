namespace Tumbleroot.Engine.Objects;

public sealed partial class SceneObject
{
    /// <summary>The first component of a kind on this object, if any.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found && (component.Exists || !Exists))
                return found;
        }

        return null;
    }

    /// <summary>The component of a kind that this object is known to carry.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}");

    /// <summary>The first component of a kind on this object or below it, inactive objects included.</summary>
    public T? FindBelow<T>()
        where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].Exists ? children[i].FindBelow<T>() : null;
        return found;
    }

    /// <summary>The nearest component of a kind on this object or above it.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every component of a kind on this object and below it, in the order they were authored.</summary>
    public List<T> FindAllBelow<T>()
        where T : class
    {
        var found = new List<T>();
        Collect(found);
        return found;
    }

    /// <summary>The descendant at a path of names such as "Arm/Hand", if there is one.</summary>
    public SceneObject? FindChild(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (child.Exists && first.SequenceEqual(child.Name))
                return slash < 0 ? child : child.FindChild(path[(slash + 1)..]);
        }

        return null;
    }

    /// <summary>The descendant that is known to lie at a path.</summary>
    public SceneObject Child(string path) => FindChild(path) ?? throw new InvalidOperationException($"'{Name}' has no '{path}'");

    internal void Collect<T>(List<T> found)
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && component.Exists)
                found.Add(match);
        }

        foreach (var child in children)
            child.Collect(found);
    }
}
