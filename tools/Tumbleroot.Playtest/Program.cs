/*
 * Runs the one verb named on the command line and reports how it went. The first argument picks
 * the verb, whose Outcome becomes error lines, one line of JSON and the exit code. That code is 0
 * for a job done without errors, 1 for a failed one and 2 for a command line that was not
 * understood.
 */
using System.Text.Json;
using Tumbleroot.Desktop;
using Tumbleroot.Playtest;
using Tumbleroot.Playtest.Benchmarks;
using Tumbleroot.Playtest.Bots;
using Tumbleroot.Playtest.Galleries;
using Tumbleroot.Playtest.Pictures;
using Tumbleroot.Playtest.Roads;

const string Usage = """
    Usage: Tumbleroot.Playtest VERB
      play --until GOAL [--seed N] [--shots DIR] [--size WxH] [--trace] [--save DIR]
                           a bot plays a new game to first-kill, first-village, world-1 ... world-4 or rebirth,
                           or on through the final boss of a harder game: hard or nightmare; --save writes its save
                           into DIR too, for the game to go on from
      monkey [--seed N] [--minutes M]
                           the bot is pestered with random input, pauses and relaunches, and must still get on
      roads [--seed N]     a keyboard player walks every road of every world and across every town, and counts
                           where he stops dead, where he is caught and which pads he crosses on his way elsewhere
      gallery DIR [WORD]   pictures of all content, and its sounds; WORD keeps the sheets whose name has it
      bench [PART...]      measures speed and memory; the parts are worlds, steps, entities, picture, walk, bot and program
      icons DIR            paints the game's icon into the files that Windows, macOS and Linux desktops show
    """;

try
{
    // The patterns match the number of words too: gallery without a folder, or icons with two,
    // falls through to null.
    var outcome = args switch
    {
        ["play", .. var options] => PlayVerb.Run(new Options(options)),
        ["monkey", .. var options] => MonkeyVerb.Run(new Options(options)),
        ["roads", .. var options] => RoadsVerb.Run(new Options(options)),
        ["gallery", var folder] => Gallery.Make(folder, ""),
        ["gallery", var folder, var word] => Gallery.Make(folder, word),
        ["bench", .. var parts] => BenchVerb.Run(parts),
        ["icons", var folder] => IconFiles.Make(folder),
        _ => null,
    };

    // Null comes from an unknown verb or from a verb that rejects its own options, as roads does
    // when a word is left unread.
    if (outcome is null)
    {
        Console.Error.WriteLine(Usage);
        return 2;
    }

    // Errors go to the error stream, so the figures stay the last line of standard output for a
    // caller to parse.
    foreach (var error in outcome.Errors)
        Console.Error.WriteLine($"ERROR {error}");
    Console.WriteLine(JsonSerializer.Serialize(outcome.Figures));
    // A verb that finished still fails the run if anything was logged as an error.
    return outcome is { IsDone: true, Errors.Count: 0 } ? 0 : 1;
}
catch (CannotStartException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
