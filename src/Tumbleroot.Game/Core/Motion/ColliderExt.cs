namespace Tumbleroot.Game.Core.Motion;

/// <summary>Picks places inside colliders.</summary>
public static class ColliderExt
{
    /// <summary>Any point of a box in the world; with the height ignored, of its bottom face.</summary>
    public static Vector3 GetRandomPointInsideCollider(this BoxShape boxCollider, bool ignoreHeight)
    {
        var half = boxCollider.Size / 2f;
        var x = Dice.Range(-half.X, half.X);
        var y = ignoreHeight ? -half.Y : Dice.Range(-half.Y, half.Y);
        var z = Dice.Range(-half.Z, half.Z);
        return boxCollider.Owner.PointToWorld(boxCollider.Center + new Vector3(x, y, z));
    }
}
