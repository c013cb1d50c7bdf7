namespace Tumbleroot.Game.Presentation.Speech;

/// <summary>Types a message letter by letter, over and over.</summary>
public sealed class TextOutputLetterByLetter : SceneComponent
{
    private const float ReadingTime = 2f;

    public readonly Signal SetOnStarted = new();
    public readonly Signal SetOnCompleted = new();

    public required Label TextLabel;
    public string Message = "";
    public float Delay;
    public bool Loop = true;

    // A bubble that is shown again starts over, and the typist from before must not write along.
    private int typist;

    public void PrintText() => _ = Print();

    public async Routine Print()
    {
        var (turn, life) = (++typist, Owner.Life);
        do
        {
            SetOnStarted.Raise();
            for (var letters = 0; letters <= Message.Length; letters++)
            {
                TextLabel.Show(Message.AsSpan(0, letters));
                await Wait.Seconds(Delay, life);
                if (turn != typist)
                    return;
            }

            SetOnCompleted.Raise();
            await Wait.Seconds(ReadingTime, life);
        }
        while (Loop && turn == typist);
    }

    protected override void OnDisabled() => typist++;
}
