namespace Tumbleroot.Game.Quests.Tasks;

/// <summary>Where the heads-up display keeps quest markers and task cards.</summary>
public readonly struct QuestIndicationView(QuestIndicationViewInstaller installer)
{
    public readonly SceneObject markersRoot = installer.markersRoot;
    public readonly SceneObject taskDisplayRoot = installer.taskDisplayRoot;
}

/// <summary>Binds the roots of markers and cards.</summary>
public sealed class QuestIndicationViewInstaller : SceneInstaller
{
    public required SceneObject markersRoot;
    public required SceneObject taskDisplayRoot;

    public override void BindServices(Container container) => container.Bind(new QuestIndicationView(this));
}
