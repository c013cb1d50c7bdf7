namespace Tumbleroot.Game.Core;

/// <summary>The layers on which attacks look for their targets.</summary>
public static class GameLayers
{
    public static readonly Layers Player = Layers.Named("Player");
    public static readonly Layers Enemy = Layers.Named("Enemy");
}
