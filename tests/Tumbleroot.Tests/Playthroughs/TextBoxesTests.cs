/*
 * Checks the TextBoxes detector on hand-built labels, then uses it on a whole playthrough of
 * Greenshore in several window shapes. Look is called once per frame of interest, and a text is
 * judged only when it has not moved since the previous look. Outside counts the offending texts
 * and Seen holds their messages, which the assertions read.
 */
using Tumbleroot.Playtest.Bots;

namespace Tumbleroot.Tests.Playthroughs;

public sealed class TextBoxesTests
{
    // A card in the middle of a 1280 by 720 window; a label on it is shrunk to fit, down to the smallest size there is.
    private static readonly Vector2 CardSize = new(300, 120);

    /// <summary>
    /// The card reaches 150 from its middle, so a label 120 across has 30 left and its letters
    /// cross the edge. At 1200 it is past the card and the screen's half width of 640, yet counts
    /// once, as off the screen.
    /// </summary>
    [Theory]
    [InlineData("GOLD", 200, 60, 0f, 0, null)]
    [InlineData("WIN BACK THE DIG", 280, 60, 0f, 0, null)]
    [InlineData("WIN BACK THE MAMMOTH DIG", 20, 2, 0f, 1, "its rectangle")]
    [InlineData("GOLD", 200, 60, 120f, 1, "Card")]
    [InlineData("GOLD", 200, 60, 1200f, 1, "the screen")]
    public void A_label_counts_when_its_drawn_letters_reach_outside_its_rectangle_its_card_or_the_screen(
        string text, float width, float height, float across, int expected, string? outside)
    {
        using var game = new TestScene();
        var card = Scene.Current.Add("Canvas").Add(new Canvas()).Owner.AddChild("Card");
        card.Add(new Picture()).Rect.Size = CardSize;
        var label = card.AddChild("Words", new Vector3(across, 0f, 0f)).Add(new Label { Text = text, Typeface = GameFont.Bold, FontSize = 50 });
        label.Rect.Size = new(width, height);
        game.Step();

        // A text is judged once it has stood still from one look to the next.
        var boxes = new TextBoxes();
        boxes.Look();
        boxes.Look();

        Assert.Equal(expected, boxes.Outside);
        if (outside is not null)
            Assert.Contains($"reaches outside {outside}", Assert.Single(boxes.Seen));
    }

    [Fact]
    public void A_text_that_slides_in_from_off_the_screen_is_not_counted_until_it_rests()
    {
        using var game = new TestScene();
        var label = Scene.Current.Add("Canvas").Add(new Canvas()).Owner.AddChild("Words", new Vector3(-1200f, 0f, 0f))
            .Add(new Label { Text = "ON ITS WAY", Typeface = GameFont.Bold, FontSize = 50 });
        label.Rect.Size = new(300, 60);
        game.Step();

        var boxes = new TextBoxes();
        // Twelve looks from -1200 to -100, each at a new place, so none may count although the
        // first ones lie off the screen.
        for (var x = -1200f; x < 0f; x += 100f)
        {
            label.Owner.LocalPosition = new Vector3(x, 0f, 0f);
            boxes.Look();
        }

        Assert.Equal(0, boxes.Outside);
        // This second look at -100 finds the text at rest, now well inside the window.
        boxes.Look();
        Assert.Equal(0, boxes.Outside);
    }

    // Greenshore shows the task cards, the upgrade windows, the map and the popups.
    [Theory]
    [MemberData(nameof(WindowShapes.Every), MemberType = typeof(WindowShapes))]
    public void No_text_of_Greenshore_reaches_outside_its_box(int width, int height)
    {
        using var game = new TestScene(TumblerootGame.LaunchScene, TumblerootGame.Resources, new Machine(1));
        // Disposing the TestScene sets the size back to 1280 by 720, so later tests do not inherit
        // this shape.
        Screen.Resize(width, height);
        var boxes = new TextBoxes();
        var play = new Playthrough(game, Goal.World1) { TextBoxes = boxes };

        // The goal must be reached first, or a run cut short could pass with few texts looked at.
        Assert.True(play.Run(), play.Failure);
        Assert.True(boxes.Outside == 0, string.Join('\n', boxes.Seen));
    }
}
