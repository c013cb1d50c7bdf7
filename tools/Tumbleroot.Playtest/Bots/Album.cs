using System.Text.RegularExpressions;
using Tumbleroot.Playtest.Pictures;

namespace Tumbleroot.Playtest.Bots;

/// <summary>Takes a named picture shortly after each moment of a playthrough, and now and then on the way.</summary>
public sealed partial class Album(string folder) : IDisposable
{
    private const float SecondsToUnfold = 0.5f;
    private const float SecondsBetweenViews = 25f;

    private readonly Photographer photographer = new();
    private int momentsTaken;
    private int pictures;
    private float lastTaken;

    public void Follow(Playthrough play)
    {
        var moment = play.Chronicle.Moments.ElementAtOrDefault(momentsTaken);
        if (moment is not null && play.Seconds >= moment.Seconds + SecondsToUnfold)
        {
            // What happens in the same instant shares a picture.
            momentsTaken = play.Chronicle.Moments.FindLastIndex(other => other.Seconds == moment.Seconds) + 1;
            Take(moment.Text.Split("  ")[0], play);
        }
        else if (play.Seconds > lastTaken + SecondsBetweenViews)
            Take($"{Scene.Current.Name} {play.Bot.Player?.Doing.Split(' ')[0]}", play);
    }

    public void Take(string name, Playthrough play)
    {
        Directory.CreateDirectory(folder);
        photographer.Save(Path.Combine(folder, $"{++pictures:000}-{Gaps().Replace(name, "-").Trim('-').ToLowerInvariant()}.png"));
        lastTaken = play.Seconds;
    }

    public void Dispose() => photographer.Dispose();

    [GeneratedRegex(@"[\W_]+")]
    private static partial Regex Gaps();
}
