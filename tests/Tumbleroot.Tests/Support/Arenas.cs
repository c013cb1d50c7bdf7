/*
 * Gives tests short ways to build places in an arena, look up what is in the current scene and put
 * the hero through common actions. The lookups read the scene, mixer and world that are current at
 * the call, so a game must be running. The actions on TestGame step it themselves, so their
 * effects have had frames to happen on return.
 */
namespace Tumbleroot.Tests.Support;

/// <summary>Shorthands for setting the arena up and for reading how the game stands.</summary>
internal static class Arenas
{
    public static readonly Vector3 FarAway = new(-90f, 0f, 0f);

    public static int Gold
    {
        get => PlayerProgressionData.PlayerGold;
        set => PlayerProgressionData.PlayerGold = value;
    }

    public static bool IsUpgradeWindowOpen => The<UIEquipmentUpgradeWindow>().IsRunning;

    public static Action<WorldScene> With(Action<Site> build) => world => build(SiteIn(world));

    public static Site SiteIn(WorldScene world) => new(world.Scene.Add("Places"), BuildingStyle.Greenshore);

    /// <summary>
    /// Single throws unless exactly one exists, whether running or not, so a closed window must
    /// still be in the scene.
    /// </summary>
    public static T The<T>()
        where T : class => Scene.FindAll<T>().Single();

    public static List<T> Shown<T>()
        where T : SceneComponent => Scene.FindAll<T>().FindAll(component => component.IsRunning);

    /// <summary>How many times a clip is playing, on one source or on any.</summary>
    public static int Heard(SoundClip clip, SoundSource? source = null) =>
        Mixer.Voices.Count(voice => voice.Clip == clip && (source is null || voice.Source == source));

    public static void Send<T>(T message)
        where T : struct => PublishedWorld.Current.SendMessage(message);

    extension(TestGame game)
    {
        public void StepOnPad() => game.TeleportTo(The<FixableBuildingTrigger>().Owner.Position);

        public void DieAndReturn()
        {
            // KillPlayer steps a frame, so the hero is already dead when RunUntil, which tests
            // before stepping, first looks.
            game.KillPlayer();
            game.RunUntil(() => game.PlayerIsAlive);
            game.Step(3);
        }

        /// <summary>Visits every coin on the ground.</summary>
        public void GatherCoins()
        {
            game.Run(2f);
            // The list is taken once, so coins that drop later are not visited.
            foreach (var coin in Shown<CoinEntityReference>())
                game.TeleportTo(coin.Owner.Position);
            game.Run(0.5f);
        }
    }
}
