/*
 * Defines the pet as a unit: a ghost view for each catalogue look, and a blueprint that joins the
 * first view to records with a bite aimed at the enemy layer. Both are built on first read and
 * kept, and Blueprint reads Views[0], so the catalogue must hold at least one look.
 */
namespace Tumbleroot.Content.Templates.Units;

/// <summary>The hero's companion. It passes through everyone, and no enemy takes notice of it.</summary>
public static class Pet
{
    /// <summary>
    /// With the radius of 1.6, the sphere runs from 1.0 behind the pet to 2.2 ahead.
    /// </summary>
    private const float BiteAhead = 0.6f;
    private const float BiteRadius = 1.6f;
    private const float SecondsToBite = 0.4f;
    private const float SecondsPerBite = 1.1f;

    /// <summary>A view for each level.</summary>
    public static IReadOnlyList<Template> Views => field ??=
        [.. PetModels.All.Select(look => new Template(look.Body.Name, root => UnitParts.View(root, look, isGhost: true)))];

    public static UnitBlueprint Blueprint => field ??= new UnitBlueprint
    {
        unitKeyId = UnitDefaultParameters.PetKey,
        entityTemplate = UnitParts.Records(UnitDefaultParameters.PetKey, AddRecords),
        viewModelTemplate = Views[0],
    };

    private static void AddRecords(SceneObject records)
    {
        var attack = UnitParts.Attack(GameLayers.Enemy, BiteAhead, BiteRadius, SecondsToBite, SecondsPerBite);
        records.Add(new PupTag());
        records.Add(new PetSetupEquipmentProvider());
        records.Add(new ListenDirectionToPlayerProvider());
        records.Add(new UnitAttackComponentProvider { value = attack });
    }
}
