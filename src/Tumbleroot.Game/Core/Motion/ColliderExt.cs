namespace Tumbleroot.Game.Core.Motion;

public static class ColliderExt
{
    /// <summary>Any point of a box in the world; with the height ignored, of its bottom face.</summary>
    public static Vector3 GetRandomPointInsideCollider(this BoxShape boxCollider, bool ignoreHeight)
    {
        var half = boxCollider.Size / 2f;
        var point = new Vector3(Dice.Range(-half.X, half.X), ignoreHeight ? -half.Y : Dice.Range(-half.Y, half.Y), Dice.Range(-half.Z, half.Z));
        return boxCollider.Owner.PointToWorld(boxCollider.Center + point);
    }
}
