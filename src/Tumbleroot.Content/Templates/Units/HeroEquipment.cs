/*
 * Builds the hero's upgrade tables: each preset but the mine's pairs a list of look templates, one
 * per level, with a parameter whose amount comes from a named table. Upgrades is built on first
 * read and then kept, while WithPets and CreateParticlePresets make a new object at each call.
 */
namespace Tumbleroot.Content.Templates.Units;

/// <summary>The hero's upgrades and effects.</summary>
public static class HeroEquipment
{
    /// <summary>
    /// Speed has no look of its own, so this count alone gives its list a length: nine references
    /// to the one empty template.
    /// </summary>
    private const int SpeedLevels = 9;

    public static PlayerEquipmentUpgrades Upgrades => field ??= WithPets(Pet.Views);

    private static Template NoLook => field ??= new Template("NoLook", _ => { });

    /// <summary>The same gear for either generation; only the pets are built differently.</summary>
    internal static PlayerEquipmentUpgrades WithPets(IEnumerable<Template> pets) => new()
    {
        head = HeroModels.Head,
        armorPreset = Preset(HeroModels.Armors, UnitParameterType.maxHealth, AffectionType.SetValue, "Armor_Health"),
        swordPreset = Preset(HeroModels.Swords, UnitParameterType.damageModifier, AffectionType.SetValue, "Sword_Damage"),
        petsPreset = Preset(pets, UnitParameterType.damageModifier, AffectionType.SetValue, "PlayerPet_Damage"),
        speedPreset = Preset(
            Enumerable.Repeat(NoLook, SpeedLevels), UnitParameterType.moveSpeed, AffectionType.Add, "Speed_MoveSpeed"),
        minePreset = new EquipmentPreset(),
        petBlueprint = Pet.Blueprint,
    };

    public static ParticlePresets CreateParticlePresets() => new()
    {
        playerParticleOnUpgrade = Fx.UpgradeBurst,
        playerParticleOnAttack = Fx.HitSparks,
        playerParticleOnPowerAttack = Fx.PowerAttackBurst,
    };

    /// <summary>
    /// No amount is set here: valueKey only names the table to read it from, so a mistyped key
    /// still compiles.
    /// </summary>
    private static EquipmentPreset Preset(
        IEnumerable<Template> levels, UnitParameterType parameter, AffectionType affection, string valueKey) => new()
        {
            templates = [.. levels],
            affection = new ParameterAffection
            {
                parameterType = parameter,
                affectionType = affection,
                getAffectionFromTable = true,
                affectionTableName = valueKey,
            },
        };
}
