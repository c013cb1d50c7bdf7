using System.Runtime.CompilerServices;

namespace Tumbleroot.Content.Models.Characters;

/// <summary>A body, the moves that fit it, and the room it takes.</summary>
public sealed record CharacterModel(Template Body, AnimationSet Moves, float Height, float Radius)
{
    /// <summary>A model on the light rig, named after the property that holds it.</summary>
    internal static CharacterModel Of(
        Action<Rig> shape, AnimationSet moves, float height, float radius, float scale = 1f, [CallerMemberName] string name = "") =>
        new(Rig.Template(name, shape, scale), moves, height, radius);
}
