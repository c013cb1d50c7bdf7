namespace Tumbleroot.Playtest;

/// <summary>The words after a verb, read one option at a time.</summary>
public sealed class Options(IEnumerable<string> arguments)
{
    private readonly List<string> unread = [.. arguments];

    public bool AreAllRead => unread.Count == 0;

    public bool Flag(string name) => unread.Remove(name);

    public string? Text(string name)
    {
        var at = unread.IndexOf(name);
        if (at < 0 || at == unread.Count - 1)
            return null;

        var text = unread[at + 1];
        unread.RemoveRange(at, 2);
        return text;
    }

    /// <summary>The option's number, or the usual one when it is left out; none when it is no number.</summary>
    public int? Number(string name, int usual)
    {
        if (Text(name) is not { } text)
            return usual;

        return int.TryParse(text, out var number) ? number : null;
    }
}
