namespace Tumbleroot.Game.Units.Spawning;

/// <summary>Builds a unit's entity and view and links the two.</summary>
public sealed class EcsUnitFactory
{
    public EntityWorld world = null!;

    public Entity SpawnUnit(UnitBlueprint blueprint, Vector3 position)
    {
        var entity = blueprint.CreateEntity(world);
        var view = blueprint.CreateViewModel(position).Get<UnitViewModel>();
        view.UnitEntity = entity;
        entity.Get<UnitComponent>().cachedViewmodel = view;
        return entity;
    }
}

/// <summary>Gives a world scene its unit factory.</summary>
public sealed class UnitFactoryInstaller : SceneInstaller
{
    public override void BindServices(Container container) => container.BindAndInject(new EcsUnitFactory());
}
