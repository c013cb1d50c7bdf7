/*
 * Adds a trigger sphere around its object and raises a signal with the player's view model on the
 * first entry, then switches the sphere off so that it reports once.
 */
namespace Tumbleroot.Game.Quests;

/// <summary>Reports, once, that the player has come near its object.</summary>
public sealed class QuestInteractionTrigger : SceneComponent
{
    private const float Reach = 5f;

    public readonly Signal<UnitViewModel> InteractionStarted = new();

    private SphereShape? sphere;

    public static QuestInteractionTrigger Watch(SceneObject target, Action<UnitViewModel> arrived)
    {
        var trigger = target.Add(new QuestInteractionTrigger());
        trigger.InteractionStarted.Add(arrived);
        return trigger;
    }

    protected override void OnFirstFrame() => sphere = Owner.Add(new SphereShape { Radius = Reach, IsTrigger = true });

    protected override void OnTriggerEntered(Collider other)
    {
        // The sphere is null until the first frame and disabled after the report; both cases end
        // here.
        if (sphere is not { IsEnabled: true } || !other.IsPlayer || other.Owner.Find<UnitViewModel>() is not { } player)
            return;

        InteractionStarted.Raise(player);
        sphere.IsEnabled = false;
    }
}
