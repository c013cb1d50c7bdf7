namespace Tumbleroot.Game.Older.UnitModel;

/// <summary>A unit that knows where its parameters come from.</summary>
public class UnitSelfInstallable : Unit
{
    public required ParametersHandle config;

    /// <summary>Off for a unit that a factory initialises at each spawn.</summary>
    public bool selfInitialize;

    protected override void OnInitialize() => UnitInstall.InitializeUnit(this, Owner, config.GetParameters());

    protected override void OnFirstFrame()
    {
        if (selfInitialize)
            Initialize();
    }
}
