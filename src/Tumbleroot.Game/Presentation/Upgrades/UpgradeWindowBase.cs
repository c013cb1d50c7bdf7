/*
 * Fills the widgets that upgrade windows share; a subclass supplies the data and decides when to
 * refresh. SetBuilding stores the name and level cap that SetLabelText and FindBetterBuildingHint
 * read, so it has to run before them. ShowProgress draws the level, fill and figures from its
 * arguments alone, and ShowHint swaps the upgrade button for a text.
 */
using System.Globalization;

namespace Tumbleroot.Game.Presentation.Upgrades;

/// <summary>The widgets and figures that every upgrade window has.</summary>
public abstract class UpgradeWindowBase : SceneComponent
{
    protected const string MaxLevelHint = "Max level!";

    public UiValueContainer cantUpgradeText = null!;
    public UiValueContainer buildingNameText = null!;
    public Button exitButton = null!;
    public UiValueContainer previousLevelText = null!;
    public UiValueContainer nextLevelText = null!;
    public UiValueContainer amountProgressText = null!;
    public UiImageFillContainer amountProgressFill = null!;
    public Picture upgradeIcon = null!;
    public UiValueContainer figureNameText = null!;
    public UiValueContainer currentValueText = null!;
    public UiValueContainer addAmountValueText = null!;
    public Picture? addAmountIcon;
    public UiValueContainer buildingLvlText = null!;
    public Button upgradeButton = null!;
    public UiValueContainer costText = null!;

    /// <summary>The level up to which this building upgrades.</summary>
    protected int buildingLevel;

    protected string buildingName = "";

    public void SetupExitAction(Action action) => exitButton.Clicked.Add(action);

    protected void SetBuilding(int maxLevel, EquipmentGUIPreset config)
    {
        buildingName = config.upgradeItemName;
        // Turns a count of building levels into the cap in item levels: with a multiplier of 10, a
        // maxLevel of 2 gives 20.
        buildingLevel = maxLevel * BuildingLevelMultiplier.Multiplier;
    }

    protected void SetLabelText(string limitPrefix)
    {
        buildingNameText.SetValue(buildingName);
        buildingLvlText.SetValue(limitPrefix + buildingLevel);
    }

    /// <summary>
    /// Names the first level beyond this building's cap, so a cap of 20 asks for a building of
    /// level 21.
    /// </summary>
    protected string FindBetterBuildingHint(string limitPrefix) => $"Find {buildingName} {limitPrefix}{buildingLevel + 1}";

    /// <summary>Shows a hint in place of the button, or the button when there is none.</summary>
    protected void ShowHint(string? hint)
    {
        // Only null brings the button back; an empty hint still hides it and shows a blank text.
        upgradeButton.Owner.IsActive = hint is null;
        cantUpgradeText.Owner.IsActive = hint is not null;
        cantUpgradeText.SetValue(hint ?? "");
    }

    protected void ShowProgress(PlayerEquipmentData data, EquipmentGUIPreset preset, string levelPrefix, float value, float gain)
    {
        // LevelID counts from zero, so a LevelID of 0 reads as level 1 with level 2 next.
        previousLevelText.SetValue(levelPrefix + (data.LevelID + 1));
        nextLevelText.SetValue(levelPrefix + (data.LevelID + 2));
        amountProgressFill.SetFill(data.UpgradePercent);
        amountProgressText.SetValue($"{data.SubLevel}/{data.MaxSubLevel}");
        upgradeIcon.Sprite = preset.equipmentIcon;
        figureNameText.SetValue(preset.figureName);
        currentValueText.SetValue(TwoDecimals(value));
        addAmountValueText.SetValue("+" + TwoDecimals(gain));
    }

    /// <summary>
    /// Trailing zeros are dropped: 1.256 shows as 1.26, but 3 as 3.
    /// </summary>
    private static string TwoDecimals(float value) => Math.Round(value, 2).ToString(CultureInfo.CurrentCulture);
}
