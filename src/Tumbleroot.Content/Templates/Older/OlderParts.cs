using Tumbleroot.Game.Older.Attacks;

namespace Tumbleroot.Content.Templates.Older;

/// <summary>What all units that are made of scene components are put together from.</summary>
internal static class OlderParts
{
    public static UnitParametersFromTable Row(string key) => new() { unitNameKey = key };

    /// <summary>A model that faces the camera, with the body as its last child.</summary>
    public static RigAnimator AddModel(this SceneObject root, CharacterModel look)
    {
        var model = root.AddChild("Model");
        model.Forward = -Vector3.UnitZ;
        model.AddChild(look.Body.Build());
        return model.Add(new RigAnimator { Moves = look.Moves });
    }

    /// <summary>Lets a unit walk over the land, facing the way it goes.</summary>
    public static ModelDirection AddLegs(this SceneObject root, SceneObject model, Walker walker) =>
        root.AddMover(model, new MovableCharacterControllerAttached { characterController = root.Add(walker) });

    public static ModelDirection AddMover(this SceneObject root, SceneObject model, Movable mover) =>
        root.Add(new ModelDirection { movable = root.Add(mover), model = model });

    /// <summary>Lets a unit be hurt, and show it; gives back the health bar's object.</summary>
    public static SceneObject AddHealth(this SceneObject root, BarStyle style, bool regenerates = false)
    {
        var bar = WorldSigns.HealthBar(root, root.Get<Walker>().Height + UnitParts.BarGap, style);
        root.Add(new UnitHitScan());
        root.Add(new UnitHitMessages());
        root.Add(new UnitHealthDisplay
        {
            unitHealth = root.Add(new UnitHealth { regenerate = regenerates }),
            imageFillContainer = bar.fillContainer,
            valueContainer = bar.valueContainer,
        });
        return bar.Owner;
    }

    /// <summary>Aims an attack at everyone of a layer within a sphere, which lies some way ahead.</summary>
    public static T AddAttack<T>(this SceneObject root, T attack, Layers targets, float ahead, float radius) where T : UnitAttack
    {
        attack.searchLayer = targets;
        attack.overlapSearchSettings.posOffset = new Vector3(0f, 1f, ahead);
        attack.overlapSearchSettings.sphereRadius = radius;
        root.Add(new AttackEffects { attackEffect = Fx.HitSparks, attackModule = attack });
        return root.Add(attack);
    }
}
