namespace Tumbleroot.Game.Presentation.EventSounds;

/// <summary>The hero touched a booster.</summary>
public struct BoosterPickedUpEvent;

/// <summary>One coin of a payment started flying into a building.</summary>
public struct CoinFlowEvent;

/// <summary>Plays a sound once for each event of a kind, in the frame of the event.</summary>
public abstract class EventSoundSystem<TEvent>(Func<SoundClip?> clip) : RunSystem
    where TEvent : struct
{
    private readonly Filter events = Filter.With<TEvent>();

    public override void Run()
    {
        for (var i = 0; i < events.Count; i++)
            SoundSystem.SendSoundRequest(clip(), AudioChannels.SoundsId);
    }
}

public sealed class CollectCoinSoundEffectSystem()
    : EventSoundSystem<PlayerCoinCollectedRequest>(() => SoundsClipsReferencer.CoinFlowingClip);

public sealed class BuildingFixedSoundEffectSystem()
    : EventSoundSystem<BuildingFixedEvent>(() => SoundsClipsReferencer.BuildingPuffClip);

public sealed class CoinFlowSoundEffectSystem()
    : EventSoundSystem<CoinFlowEvent>(() => SoundsClipsReferencer.CoinFlowingClip);

public sealed class BoostersSoundEffectSystem()
    : EventSoundSystem<BoosterPickedUpEvent>(() => SoundsClipsReferencer.BoosterPickedUp);
