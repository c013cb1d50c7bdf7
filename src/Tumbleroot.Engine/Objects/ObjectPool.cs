namespace Tumbleroot.Engine.Objects;

/// <summary>
/// Reuses the objects of the loaded scene. Each trip out of the pool is a new <see cref="Life"/> and starts
/// in the template's placement and scale; everything else about an object is as its last life left it.
/// </summary>
public sealed class ObjectPool
{
    private readonly Dictionary<Template, Stack<SceneObject>> shelves = [];

    internal ObjectPool() { }

    /// <summary>Takes an object in its authored placement under a parent.</summary>
    public static SceneObject Take(Template template, SceneObject parent) => Release(Scene.Current.Pool.Fetch(template), parent);

    /// <summary>Takes an object to a place in the world; without a rotation it keeps its authored one.</summary>
    public static SceneObject Take(Template template, Vector3 position, Quaternion? rotation = null, SceneObject? parent = null)
    {
        var taken = Scene.Current.Pool.Fetch(template);
        Template.PlaceFor(parent, taken, position, rotation);
        return Release(taken, parent);
    }

    /// <summary>
    /// Puts an object back, together with the pooled objects that hang on it. One that is already back stays;
    /// one that never came from the pool is destroyed.
    /// </summary>
    public static void Return(SceneObject? returned)
    {
        if (returned is not { Exists: true })
            return;

        if (returned.PoolTicket is not { } ticket)
        {
            returned.Destroy();
        }
        else if (ticket.IsOut)
        {
            ticket.IsOut = false;
            returned.IsActive = false;
            EndLives(returned);
            if (returned.Parent is not null)
                returned.MoveUnder(null);
            ticket.Shelf.Push(returned);
        }
    }

    /// <summary>Puts an object back after a delay, unless its present life has ended by then.</summary>
    public static void Return(SceneObject returned, float delay)
    {
        if (delay > 0f)
            _ = ReturnAfter(returned, delay);
        else
            Return(returned);
    }

    private static async Routine ReturnAfter(SceneObject returned, float delay)
    {
        await Wait.Seconds(delay, returned.Life);
        Return(returned);
    }

    private static void EndLives(SceneObject ended)
    {
        ended.EndLife();
        for (var i = ended.Children.Count - 1; i >= 0; i--)
        {
            var child = ended.Children[i];
            if (child.PoolTicket is null)
                EndLives(child);
            else
                Return(child);
        }
    }

    private static SceneObject Release(SceneObject taken, SceneObject? parent)
    {
        // What was started on the object while it lay in the pool must not reach its new life.
        taken.EndLife();
        taken.PoolTicket!.IsOut = true;
        taken.MoveUnder(parent);
        taken.IsActive = true;
        return taken;
    }

    private SceneObject Fetch(Template template)
    {
        if (!shelves.TryGetValue(template, out var shelf))
            shelves[template] = shelf = [];

        while (shelf.TryPop(out var kept))
        {
            if (!kept.Exists)
                continue;

            (kept.LocalPosition, kept.LocalRotation, kept.Scale) = kept.PoolTicket!.Placement;
            return kept;
        }

        var built = template.Build();
        built.PoolTicket = new Ticket(shelf, (built.LocalPosition, built.LocalRotation, built.Scale));
        return built;
    }

    internal sealed record Ticket(Stack<SceneObject> Shelf, (Vector3, Quaternion, Vector3) Placement)
    {
        public bool IsOut { get; set; }
    }
}
