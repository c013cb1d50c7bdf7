/*
 * Runs the refill clock and the visibility of the heal bottle that the installer binds. Init
 * restores the saved values and hooks the death, respawn and unlock signals, Run counts down and
 * adds bottles, and Destroy saves and unhooks. The unlocked state lives in the preferences, so it
 * outlasts the run.
 */
namespace Tumbleroot.Game.Presentation.HealBottle;

/// <summary>Binds the heal bottle.</summary>
public sealed class HealButtonInstaller : SceneInstaller
{
    public required UIHealBottleButton healBottleButton;

    public override void BindServices(Container container) => container.Bind(healBottleButton);
}

/// <summary>Refills the heal bottle, and shows it once it is unlocked and while the player lives.</summary>
public sealed class UIHealPlayerSystem : RunSystem
{
    public const string ActivatedBottleSaveTag = "PlayerHealBottleActivated";

    private const float PopSize = 1.2f;
    private const float PopTime = 0.3f;
    private const float SettleTime = 0.15f;

    /// <summary>Raised to unlock the bottle.</summary>
    public static readonly Signal OnActivate = new();

    [Inject] private readonly UIHealBottleButton bottleButton = null!;

    public static bool ActivatedState
    {
        get => PrefsExt.GetBool(ActivatedBottleSaveTag);
        set => PrefsExt.SetBool(ActivatedBottleSaveTag, value);
    }

    public override void Init()
    {
        bottleButton.RestoreValues();
        UnitPlayerRespawnDeathSystem.PlayerDied.Add(Hide);
        UnitPlayerRespawnDeathSystem.PlayerRespawned.Add(ShowIfUnlocked);
        // A bottle unlocked earlier gets no listener, so raising OnActivate does not replay its
        // pop.
        if (!ActivatedState)
            OnActivate.Add(OnButtonActivated);
        ShowIfUnlocked();
    }

    public override void Run()
    {
        // At three bottles the clock is held at 900, so the first one used starts a full wait.
        var time = bottleButton.currentAmount < UIHealBottleButton.MaxAmount
            ? bottleButton.currentTime - GameTime.Delta
            : UIHealBottleButton.RegenerateTime;
        // A wait that has run out restarts at 900: 0.01 left minus a frame of 0.02 is below zero,
        // so the clock resets and one bottle is added.
        bottleButton.UpdateTime(time > 0f ? time : UIHealBottleButton.RegenerateTime);
        if (time > 0f)
            return;

        bottleButton.UpdateAmount(bottleButton.currentAmount + 1);
        bottleButton.StoreValues();
    }

    public override void Destroy()
    {
        bottleButton.StoreValues();
        UnitPlayerRespawnDeathSystem.PlayerDied.Remove(Hide);
        UnitPlayerRespawnDeathSystem.PlayerRespawned.Remove(ShowIfUnlocked);
        OnActivate.Clear();
    }

    private void Hide() => bottleButton.Owner.IsActive = false;

    private void ShowIfUnlocked() => bottleButton.Owner.IsActive = ActivatedState;

    private void OnButtonActivated()
    {
        // Stored first, because ShowIfUnlocked reads it back.
        ActivatedState = true;
        ShowIfUnlocked();
        bottleButton.Owner.Scale = Vector3.Zero;
        Tween.Scale(bottleButton.Owner, PopSize, PopTime).Eased(Ease.OutCirc)
            .Then(bottle => Tween.Scale(bottle, 1f, SettleTime).Eased(Ease.OutCirc));
    }
}
