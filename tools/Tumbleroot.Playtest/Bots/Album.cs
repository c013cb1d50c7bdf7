using System.Text.RegularExpressions;
using Tumbleroot.Playtest.Pictures;

namespace Tumbleroot.Playtest.Bots;

/// <summary>
/// Takes a named picture shortly after each moment of a playthrough, in its fights and scenes, and now and then on the
/// way.
/// </summary>
public sealed partial class Album(string folder, Photographer photographer)
{
    private const float SecondsToUnfold = 0.6f;
    private const float SecondsToFadeIn = 2.5f;
    private const float SecondsToShowScene = 4f;
    private const float SecondsBetweenViews = 40f;
    private const float SecondsBetweenWarnings = 12f;
    private const float FightDistance = 3f;

    private readonly List<Moment> planned = [];
    private readonly HashSet<string> fights = [];
    private int momentsSeen;
    private int pictures;
    private float lastTaken;
    private float nextWarning;
    private bool wasWarned;
    private bool wasInScene;

    public void Follow(Playthrough play)
    {
        PlanMoments(play.Chronicle.Moments);
        if (play.Bot.Player is { World: var world } && world.Scene == Scene.Current)
            PlanSights(world, play.Seconds);

        if (planned.Find(picture => picture.Seconds <= play.Seconds) is { } due)
        {
            // What happens in the same instant shares a picture.
            planned.RemoveAll(picture => picture.Seconds <= play.Seconds);
            Take(due.Text, play);
        }
        else if (play.Seconds > lastTaken + SecondsBetweenViews && planned.Count == 0)
            Take($"{Scene.Current.Name} {play.Bot.Player?.Doing.Split(' ')[0]}", play);
    }

    public void Take(string name, Playthrough play)
    {
        Directory.CreateDirectory(folder);
        photographer.Save(Path.Combine(folder, $"{++pictures:000}-{Gaps().Replace(name, "-").Trim('-').ToLowerInvariant()}.png"));
        lastTaken = play.Seconds;
    }

    private void PlanMoments(List<Moment> moments)
    {
        for (; momentsSeen < moments.Count; momentsSeen++)
        {
            // A kill leaves an empty field; the fight before it has its own picture.
            var (seconds, text) = moments[momentsSeen];
            if (!text.StartsWith("slew"))
                planned.Add(new(seconds + (text.StartsWith("entered") ? SecondsToFadeIn : SecondsToUnfold), text.Split("  ")[0]));
        }
    }

    /// <summary>
    /// The first fight with each kind in each place, the bosses' warnings, and what the second camera shows.
    /// </summary>
    private void PlanSights(WorldView world, float now)
    {
        if (world.Foes is [var foe, ..] && world.Hero.DistanceTo(foe.At) < FightDistance && fights.Add(foe.ZoneTag + foe.Key))
            planned.Add(new(now + SecondsToUnfold, $"fighting {foe.Key} in {foe.ZoneTag}"));

        var isWarned = world.Dangers.Count > 0;
        if (isWarned && !wasWarned && now >= nextWarning)
        {
            nextWarning = now + SecondsBetweenWarnings;
            planned.Add(new(now + SecondsToUnfold, $"warning in {world.Scene.Name}"));
        }

        wasWarned = isWarned;
        var isInScene = Camera.Active != Camera.Main;
        if (isInScene && !wasInScene)
            planned.Add(new(now + SecondsToShowScene, $"scene in {world.Scene.Name}"));
        wasInScene = isInScene;
    }

    [GeneratedRegex(@"[\W_]+")]
    private static partial Regex Gaps();
}
