namespace Tumbleroot.Content.Templates.Units;

/// <summary>The people who take part in scripted scenes. They walk through everyone, so that nobody can hold a scene up.</summary>
public static class Villagers
{
    private const string Key = "Villager";
    private const float CallingDistance = 9f;

    public static UnitBlueprint Farmer => field ??= Villager(0);

    public static UnitBlueprint Maid => field ??= Villager(1);

    public static UnitBlueprint Elder => field ??= Villager(2);

    public static UnitBlueprint Baker => field ??= Villager(3);

    public static UnitBlueprint Gardener => field ??= Villager(4);

    /// <summary>A villager who trembles and weeps until a scene gives her other moves.</summary>
    public static UnitBlueprint Scared => field ??= Villager(1, VillagerModels.ScaredMoves);

    /// <summary>The weeping farmer at the hidden bridge, whose trousers show his kick.</summary>
    public static UnitBlueprint Stranded => field ??= Villager(0, VillagerModels.ScaredMoves);

    public static UnitBlueprint Woodcutter => field ??= new UnitBlueprint
    {
        unitKeyId = Key,
        entityTemplate = UnitParts.Records(nameof(Woodcutter), records => records.Add(new WoodcutterTag())),
        viewModelTemplate = new Template(nameof(Woodcutter), BuildWoodcutter),
    };

    private static UnitBlueprint Villager(int index, AnimationSet? moves = null)
    {
        var look = VillagerModels.All[index];
        return new UnitBlueprint
        {
            unitKeyId = Key,
            entityTemplate = UnitParts.Records(Key, records => records.Add(new UnitDeathProvider())),
            viewModelTemplate = new Template(
                look.Body.Name, root => UnitParts.View(root, look with { Moves = moves ?? look.Moves }, isGhost: true)),
        };
    }

    private static void BuildWoodcutter(SceneObject root)
    {
        UnitParts.View(root, VillagerModels.Woodcutter, isGhost: true, beforeBody: model =>
        {
            var bubble = SpeechBubbles.Authored(model, "Help! I'm trapped!", Icons.ScaredFace);
            root.Add(new ScaredCitizenUnitTrigger { SpeechBubble = bubble.Hidden() });
        });
        root.Add(new BoxShape { IsTrigger = true, Size = new Vector3(2f * CallingDistance) });
    }
}
