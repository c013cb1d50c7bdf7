/*
 * Faces the model along each new direction with the height removed, and keeps the last facing when
 * almost nothing is left.
 */
namespace Tumbleroot.Game.Older.Movement;

/// <summary>Turns a unit's model the way it walks.</summary>
public sealed class ModelDirection : SceneComponent
{
    public required Movable movable;
    public required SceneObject model;

    protected override void OnFirstFrame() => movable.OnDirectionChanged.Add(Face);

    private void Face(Vector3 direction)
    {
        if (!direction.WithY(0f).IsNearZero)
            model.Forward = direction.WithY(0f);
    }
}
