/*
 * Turns hit requests on units into floating numbers. Init has to run first, because it copies the
 * template, colours and lifetime from the settings onto one entity, and Look reads them from there
 * for each message. Run chooses heal or damage by the sign of the change; FloatingNumbers then
 * creates and throws the number, and the container it returns is coloured here.
 */
namespace Tumbleroot.Game.Presentation.UnitFeedback;

/// <summary>Shows a floating number for every hit and heal.</summary>
public sealed class UnitHitMessagesSystem : RunSystem
{
    private const float LeastEmphasis = 0.5f;

    private readonly Filter requests = Filter.With<UnitComponent, UnitHitMessageRequest>();
    private Entity presets;

    private ref HitMessagesDataContainer Look => ref presets.Get<HitMessagesDataContainer>();

    public override void Init() => PopulateHitMessagesPresetsComponent();

    public override void Run()
    {
        foreach (var unit in requests)
        {
            var (change, isCritical) = unit.Get<UnitHitMessageRequest>();
            // Zero goes the way of damage, though TextOf gives it an empty text.
            // BlockDamageMessages is asked about only on that branch, so a unit that carries it
            // still shows its heals.
            if (change > 0f)
                HealMessage(change, unit.Root);
            else if (!unit.Has<BlockDamageMessages>())
                DamageMessage(change, unit.Root, isCritical);
        }
    }

    private void PopulateHitMessagesPresetsComponent()
    {
        var settings = SettingsReference.GetSettings();
        presets = World.NewEntity();
        presets.Set(new HitMessagesDataContainer(
            settings.hitMessage,
            settings.highDamageColor,
            settings.zeroDamageColor,
            settings.healColor,
            settings.hitMassageDestroyTime));
    }

    private void HealMessage(float heal, SceneObject unit) => SetupTextAsHeal(Create(heal, unit));

    private void DamageMessage(float change, SceneObject unit, bool isCritical) => SetupTextAsDamage(Create(change, unit), isCritical);

    private ValueContainer Create(float change, SceneObject unit) =>
        FloatingNumbers.CreateMassage(Look.templateHealthChangedMessage, unit, change, Look.hitMessageDestroyTime);

    private void SetupTextAsHeal(ValueContainer container) => container.text.Color = Look.healMessageColor;

    private void SetupTextAsDamage(ValueContainer container, bool isCritical)
    {
        var color = isCritical ? Look.criticalDamageMessageColor : Look.defaultDamageMessageColor;
        // The random emphasis of 0.5 to 1 gives a label scale between 1.25 and 1.5. A critical hit
        // differs in colour alone, not in size.
        FloatingNumbers.Emphasise(container, color, Dice.Range(LeastEmphasis, 1f));
    }
}
