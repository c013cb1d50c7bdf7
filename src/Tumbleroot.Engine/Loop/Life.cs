namespace Tumbleroot.Engine.Loop;

/// <summary>Something whose lives can be told apart: a scene, a pooled object, an entity slot.</summary>
internal interface ILiving
{
    bool IsAlive(long life);
}

/// <summary>One life of a scene, object or entity. Waits and tweens that belong to a life end with it.</summary>
public readonly struct Life
{
    private readonly ILiving? owner;
    private readonly long number;

    internal Life(ILiving? owner, long number)
    {
        this.owner = owner;
        this.number = number;
    }

    public bool IsAlive => owner is not null && owner.IsAlive(number);
}
