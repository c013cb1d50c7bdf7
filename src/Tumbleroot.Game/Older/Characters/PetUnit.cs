namespace Tumbleroot.Game.Older.Characters;

/// <summary>The pet, which tells the hero's equipment when it is ready for its damage.</summary>
public sealed class PetUnit : UnitSelfInstallable
{
    public Signal Initialized { get; } = new();

    public override void Initialize()
    {
        base.Initialize();
        Initialized.Raise();
    }
}
