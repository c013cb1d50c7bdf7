namespace Tumbleroot.Game.Units.Spawning;

/// <summary>Short ways from a unit's entity to its scene side.</summary>
public static class UnitAccess
{
    extension(Entity unit)
    {
        public UnitViewModel View => unit.Get<UnitComponent>().cachedViewmodel;

        public SceneObject Root => unit.Get<UnitComponent>().CachedTransform;
    }
}
