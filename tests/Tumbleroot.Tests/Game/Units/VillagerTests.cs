/*
 * Checks that the woodcutter's speech bubble depends on the hero's distance: hidden at 14, shown
 * once he has come 8 closer, and hidden again when he goes back.
 */
namespace Tumbleroot.Tests.Game.Units;

public sealed class VillagerTests
{
    [Fact]
    public void The_woodcutter_calls_for_help_while_the_hero_is_near()
    {
        using var game = TestGame.InArena();
        var bubble = game.Place(Villagers.Woodcutter, 0f, 14f).View.modelTransform.Child("SpeechBubble");
        game.Run(1f);
        Assert.False(bubble.IsActive);

        game.Player.MoveBy(0f, 8f);
        game.Run(1f);
        Assert.True(bubble.IsActive);

        game.Player.MoveBy(0f, -8f);
        game.Run(1f);
        Assert.False(bubble.IsActive);
    }
}
