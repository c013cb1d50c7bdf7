namespace Tumbleroot.Playtest;

/// <summary>How a verb went: whether it did its job, the errors that were logged, and the figures for its last line.</summary>
public sealed record Outcome(bool IsDone, IReadOnlyList<string> Errors, object Figures);
