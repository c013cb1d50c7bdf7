namespace Tumbleroot.Playtest.Bots;

/// <summary>Plays the running game from wherever it stands, through any change of world and any relaunch.</summary>
public sealed class Bot(Goal goal)
{
    public const float SecondsPerThought = FramesPerThought * GameTime.Delta;

    private const int FramesPerThought = 6;

    private readonly Hands hands = new();
    private int frames;

    /// <summary>Its mind in the loaded world; none while no world is being played.</summary>
    public Player? Player { get => field?.World.Scene == Scene.Current ? field : null; private set; }

    /// <summary>Makes this frame's moves, and tells whether it took a new look at the game.</summary>
    public bool Act()
    {
        if (++frames % FramesPerThought != 0)
            return false;

        hands.Pass(SecondsPerThought);
        if (Player is { } player)
            player.Think();
        else if (WorldView.OfLoadedWorld() is { } world)
            Player = new Player(world, hands, goal);
        return true;
    }
}
