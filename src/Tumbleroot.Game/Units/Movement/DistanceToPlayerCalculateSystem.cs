namespace Tumbleroot.Game.Units.Movement;

/// <summary>Tells enemies and the pet where the hero is.</summary>
public sealed class DistanceToPlayerCalculateSystem : RunSystem
{
    private const float NearbyDistance = 15f;

    private readonly Filter listeners = Filter.With<UnitComponent, DistanceToPlayerComponent>();
    private readonly Filter players = Filter.With<PlayerUnitTag, UnitComponent>();

    public override void Run()
    {
        if (players.IsEmpty)
            return;

        var playerTransform = players.First.Root;
        foreach (var unit in listeners)
        {
            var way = playerTransform.Position - unit.Root.Position;
            var distance = way.Length();
            unit.Set(new DistanceToPlayerComponent(distance, way.ShortenedTo(1f)));
            if (distance <= NearbyDistance)
            {
                unit.Add<NearbyPlayerTag>();
            }
            else if (unit.Has<NearbyPlayerTag>())
            {
                // It is still in the picture, and would be left running on the spot.
                unit.Remove<NearbyPlayerTag>();
                unit.Halt();
            }
        }
    }
}
