namespace Tumbleroot.Engine.Entities;

/// <summary>Records through which a scene may report contacts to its systems.</summary>
public readonly record struct TriggerEnteredRecord(SceneObject Sender, Collider Other);

public readonly record struct TriggerStayedRecord(SceneObject Sender, Collider Other);

public readonly record struct TriggerExitedRecord(SceneObject Sender, Collider Other);

public readonly record struct CollisionEnteredRecord(SceneObject Sender, Collider Other);

public readonly record struct CollisionStayedRecord(SceneObject Sender, Collider Other);

public readonly record struct CollisionExitedRecord(SceneObject Sender, Collider Other);

public readonly record struct WalkerHitRecord(SceneObject Sender, Collider Other);

/// <summary>Clears the contact records away together.</summary>
public static class PhysicsRecords
{
    /// <summary>Makes sure that no contact record outlives its frame.</summary>
    public static RunList OneFramePhysics(this RunList systems) => systems
        .OneFrame<TriggerEnteredRecord>()
        .OneFrame<TriggerStayedRecord>()
        .OneFrame<TriggerExitedRecord>()
        .OneFrame<CollisionEnteredRecord>()
        .OneFrame<CollisionStayedRecord>()
        .OneFrame<CollisionExitedRecord>()
        .OneFrame<WalkerHitRecord>();
}
