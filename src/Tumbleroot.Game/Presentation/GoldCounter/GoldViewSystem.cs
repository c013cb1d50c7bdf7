/*
 * Keeps gold counters moving towards the stored gold. Init creates one goal entity and sets the
 * counters at once, a gold update sends an event, and Run copies the stored amount into the goal
 * and eases each counter closer every frame.
 */
namespace Tumbleroot.Game.Presentation.GoldCounter;

public record struct UIGoldView(UiIntContainer valueContainer, SceneObject flowInRoot);

public record struct GoldChangingComponent(int currentGold);

public struct GoldChangedEvent;

public sealed class UIGoldViewModel : EntityProvider<UIGoldView>;

/// <summary>Eases every gold counter towards the stored gold.</summary>
public sealed class GoldViewSystem : RunSystem
{
    private readonly Filter counters = Filter.With<UIGoldView>();
    private readonly Filter changes = Filter.With<GoldChangedEvent>();
    private Entity goal;

    public override void Init()
    {
        goal = World.NewEntity();
        goal.Set(new GoldChangingComponent(PlayerProgressionData.PlayerGold));
        PlayerProgressionData.GoldUpdated.Add(GoldUpdated);
        foreach (var counter in counters)
            counter.Get<UIGoldView>().valueContainer.SetValue(PlayerProgressionData.PlayerGold);
    }

    public override void Run()
    {
        ref var changing = ref goal.Get<GoldChangingComponent>();
        if (!changes.IsEmpty)
            changing.currentGold = PlayerProgressionData.PlayerGold;

        // Each frame covers about 60% of the gap, so 100 heading for 200 shows 160, then 184.
        foreach (var counter in counters)
            counter.Get<UIGoldView>().valueContainer.LerpValueToCurrent(changing.currentGold);
    }

    /// <summary>
    /// The signal is static and would keep calling into a destroyed world.
    /// </summary>
    public override void Destroy() => PlayerProgressionData.GoldUpdated.Remove(GoldUpdated);

    /// <summary>
    /// The amount passed is ignored, as Run reads the stored gold itself.
    /// </summary>
    private void GoldUpdated(int gold) => World.SendMessage(new GoldChangedEvent());
}
