using System.Globalization;

namespace Tumbleroot.Game.Presentation.Upgrades;

/// <summary>The widgets and figures that every upgrade window has.</summary>
public abstract class UpgradeWindowBase : SceneComponent
{
    protected const string MaxLevelHint = "Max level!";

    public required UiValueContainer cantUpgradeText;
    public required UiValueContainer buildingNameText;
    public required Button exitButton;
    public required UiValueContainer previousLevelText;
    public required UiValueContainer nextLevelText;
    public required UiValueContainer amountProgressText;
    public required UiImageFillContainer amountProgressFill;
    public required Picture upgradeIcon;
    public required UiValueContainer currentValueText;
    public required UiValueContainer addAmountValueText;
    public Picture? addAmountIcon;
    public required UiValueContainer buildingLvlText;
    public required Button upgradeButton;
    public required UiValueContainer costText;

    /// <summary>The level up to which this building upgrades.</summary>
    protected int buildingLevel;

    protected string buildingName = "";

    public void SetupExitAction(Action action) => exitButton.Clicked.Add(action);

    protected void SetBuilding(int maxLevel, EquipmentGUIPreset config)
    {
        buildingName = config.upgradeItemName;
        buildingLevel = maxLevel * BuildingLevelMultiplier.Multiplier;
    }

    protected void SetLabelText(string limitPrefix)
    {
        buildingNameText.SetValue(buildingName);
        buildingLvlText.SetValue(limitPrefix + buildingLevel);
    }

    protected string FindBetterBuildingHint(string limitPrefix) => $"Find {buildingName} {limitPrefix}{buildingLevel + 1}";

    /// <summary>Shows a hint in place of the button, or the button when there is none.</summary>
    protected void ShowHint(string? hint)
    {
        upgradeButton.Owner.IsActive = hint is null;
        cantUpgradeText.Owner.IsActive = hint is not null;
        cantUpgradeText.SetValue(hint ?? "");
    }

    protected void ShowProgress(PlayerEquipmentData data, EquipmentGUIPreset preset, string levelPrefix, float value, float gain)
    {
        previousLevelText.SetValue(levelPrefix + (data.LevelID + 1));
        nextLevelText.SetValue(levelPrefix + (data.LevelID + 2));
        amountProgressFill.SetFill(data.UpgradePercent);
        amountProgressText.SetValue($"{data.SubLevel}/{data.MaxSubLevel}");
        upgradeIcon.Sprite = preset.equipmentIcon;
        currentValueText.SetValue(TwoDecimals(value));
        addAmountValueText.SetValue("+" + TwoDecimals(gain));
    }

    private static string TwoDecimals(float value) => Math.Round(value, 2).ToString(CultureInfo.CurrentCulture);
}
