/*
 * Keeps the bottle count and the seconds to the next bottle, shows both on the button, and saves
 * them. UIHealPlayerSystem calls RestoreValues first, then drives the clock and the refills
 * through UpdateTime and UpdateAmount, while clicks come in through HealPlayer. Stores are ignored
 * until the restore is done. Losing focus, pausing and quitting also mark the save, so that the
 * next restore adds the time spent away.
 */
namespace Tumbleroot.Game.Presentation.HealBottle;

/// <summary>
/// Holds up to three bottles, each of which restores full health. They refill with time, also while the player is away.
/// </summary>
public sealed class UIHealBottleButton : SceneComponent
{
    public const float RegenerateTime = 900f;
    public const int MaxAmount = 3;
    public const string AmountStoreTag = "HealBottleAmountStored";
    public const string TimeStoreTag = "HealBottleTimeStored";
    public const string TimeProcessedKey = "IsPlayerOfflineTimeProcessed";

    private const float EmptySize = 0.85f;
    private const float ResizeTime = 0.2f;

    public required Picture buttonBg;
    public required Picture amountBg;
    public required Sprite fullButtonBg;
    public required Sprite emptyButtonBg;
    public required Sprite fullAmountBg;
    public required Sprite emptyAmountBg;
    public required UiValueContainer amountContainer;
    public required SceneObject timerPanel;
    public required UiValueContainer timeContainer;
    public required Button button;

    private float currentSize = 1f;
    private CancellationTokenSource? sizeLerpSource;
    /// <summary>
    /// No real time gives -1, so the first UpdateTime writes the clock even at 0.
    /// </summary>
    private int shownSeconds = -1;
    private bool isRestored;

    /// <summary>Seconds until the next bottle.</summary>
    public float currentTime { get; private set; }

    public int currentAmount { get; private set; }

    /// <summary>
    /// False means an absence is waiting to be counted. It defaults to true, so a save without the
    /// key reports none.
    /// </summary>
    private static bool IsPlayerOfflineTimeProcessed
    {
        get => PrefsExt.GetBool(TimeProcessedKey, true);
        set => PrefsExt.SetBool(TimeProcessedKey, value);
    }

    public static int ClampAmount(int amount) => Math.Clamp(amount, 0, MaxAmount);

    public static float ClampTime(float time) => Math.Clamp(time, 0f, RegenerateTime);

    /// <summary>
    /// False without a living hero or at full health, so no bottle is spent then.
    /// </summary>
    public static bool CheckPlayerDamaged(EntityWorld world) =>
        world.Matching(Filter.With<PlayerUnitTag, UnitHealthComponent>().Without<UnitDeadTag>()).First is { IsAlive: true } player
        && !player.Get<UnitHealthComponent>().IsMax;

    public void HealPlayer()
    {
        if (!CheckPlayerDamaged(PublishedWorld.Current))
            return;

        PublishedWorld.Current.SendMessage(new RestoreMaxHealthOnPlayerRequest());
        // UpdateAmount does not clamp, and it is the disabled button that holds clicks back at
        // zero.
        UpdateAmount(currentAmount - 1);
        StoreValues();
    }

    public void UpdateAmount(int amount)
    {
        currentAmount = amount;
        var hasAny = amount > 0;
        var size = hasAny ? 1f : EmptySize;
        if (size != currentSize)
            LerpToNewSize(size);

        buttonBg.Sprite = hasAny ? fullButtonBg : emptyButtonBg;
        amountBg.Sprite = hasAny ? fullAmountBg : emptyAmountBg;
        button.IsInteractable = hasAny;
        timerPanel.IsActive = amount != MaxAmount;
        amountContainer.SetValue(amount, round: false);
    }

    public void UpdateTime(float time)
    {
        currentTime = time;
        // The cast drops the fraction, so the text is rebuilt once a second rather than each
        // frame.
        if ((int)time == shownSeconds)
            return;

        shownSeconds = (int)time;
        // Five characters fit mm:ss exactly, from 15:00 down to 00:00.
        Span<char> clock = stackalloc char[5];
        TimeSpan.FromSeconds(shownSeconds).TryFormat(clock, out _, @"mm\:ss");
        timeContainer.textUi.Show(clock);
    }

    public void StoreValues()
    {
        // A world that is left before its first frame has nothing to add to the save.
        if (!isRestored)
            return;

        PreferenceStore.SetInt(AmountStoreTag, currentAmount);
        PreferenceStore.SetFloat(TimeStoreTag, currentTime);
        PlayerAbsenceTime.NoteStored(TimeStoreTag);
    }

    public void RestoreValues()
    {
        GetValueFromSaves();
        var away = GetPlayerOfflineTime();
        // With 0 bottles saved and 2000 seconds away, 2000 / 900 gives 2 bottles, and a saved wait
        // of 400 falls to 0.
        UpdateAmount(ClampAmount(currentAmount + ClampAmount((int)(away / RegenerateTime))));

        // An absence that outlasts the running wait also ends it, and the first frame adds that bottle.
        UpdateTime(ClampTime(currentTime - away));
        // Must come before StoreValues, which does nothing while this is false.
        isRestored = true;
        StoreValues();
    }

    protected override void OnFirstFrame() => button.Clicked.Add(HealPlayer);

    protected override void OnFocusLost() => StoreForAbsence();

    protected override void OnPaused() => StoreForAbsence();

    protected override void OnQuit() => StoreForAbsence();

    protected override void OnDestroyed() => StoreValues();

    private static float GetPlayerOfflineTime()
    {
        var sinceKilled = PlayerAbsenceTime.SecondsSinceStoredByKilledRun(TimeStoreTag);
        // The time since a killed run counts even if no absence was marked.
        if (IsPlayerOfflineTimeProcessed && sinceKilled is null)
            return 0f;

        // Marks the absence as counted, so that the next restore does not add it again.
        IsPlayerOfflineTimeProcessed = true;
        return MathF.Max(sinceKilled ?? PlayerAbsenceTime.GetDifferenceBetweenSessions(), 0f);
    }

    private void GetValueFromSaves()
    {
        currentAmount = ClampAmount(PreferenceStore.GetInt(AmountStoreTag, MaxAmount));
        currentTime = ClampTime(PreferenceStore.GetFloat(TimeStoreTag, RegenerateTime));
    }

    private void StoreForAbsence()
    {
        IsPlayerOfflineTimeProcessed = false;
        StoreValues();
    }

    private void LerpToNewSize(float size)
    {
        _ = AsyncLerpExt.AsyncLerpFloat(
            currentSize, size, ResizeTime, value => Owner.Scale = new Vector3(value), AsyncLerpExt.Restart(ref sizeLerpSource));
        // Set after the lerp has taken the old size as its start, so that UpdateAmount starts no
        // second lerp to the same size.
        currentSize = size;
    }
}
