namespace Tumbleroot.Engine.Animation;

/// <summary>All that one kind of rig can do: stand, run, and the states that are entered by name.</summary>
public sealed class AnimationSet
{
    private readonly Dictionary<AnimationName, BakedClip> states = [];

    /// <param name="idle">The loop of a unit that stands.</param>
    /// <param name="run">The loop of a unit at full walking speed.</param>
    /// <param name="legs">The bones that go on running under a clip that <see cref="Clip.LetsLegsRun"/>.</param>
    /// <param name="others">The further states.</param>
    public AnimationSet(Clip idle, Clip run, string[] legs, params Clip[] others)
    {
        Clips = [idle, run, .. others];
        Bones = [.. Clips.SelectMany(clip => clip.Bones).Distinct()];
        IsLeg = Array.ConvertAll(Bones, bone => legs.Contains(bone));
        foreach (var clip in Clips)
            states.Add(clip.Name, new BakedClip(clip, Bones));
        (Idle, Run) = (states[idle.Name], states[run.Name]);
    }

    public IReadOnlyList<Clip> Clips { get; }

    internal string[] Bones { get; }

    internal bool[] IsLeg { get; }

    internal BakedClip Idle { get; }

    internal BakedClip Run { get; }

    internal BakedClip? Find(AnimationName state) => states.GetValueOrDefault(state);
}
