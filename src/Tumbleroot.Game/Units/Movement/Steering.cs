namespace Tumbleroot.Game.Units.Movement;

/// <summary>How the systems that steer units say where to go.</summary>
public static class Steering
{
    extension(Entity unit)
    {
        public void Steer(Vector3 direction) => unit.Set(new UnitMovementChangePositionRequest(direction));

        /// <summary>Heads for a point, and stands once it is closer than a distance.</summary>
        public void SteerTowards(Vector3 goal, float stopDistance)
        {
            var way = goal - unit.Root.Position;
            unit.Steer(way.Length() < stopDistance ? Vector3.Zero : way.ShortenedTo(1f));
        }

        /// <summary>Stands still at once, without coasting.</summary>
        public void Halt()
        {
            unit.GetOrAdd<MovableComponent>().direction = Vector3.Zero;
            unit.Steer(Vector3.Zero);
        }
    }
}
