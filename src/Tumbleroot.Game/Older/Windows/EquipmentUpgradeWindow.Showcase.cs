using System.Globalization;

namespace Tumbleroot.Game.Older.Windows;

// The showcase mode, in which each press raises armor and sword by two levels for a fixed price.
public sealed partial class EquipmentUpgradeWindow
{
    private const int ShowcaseBuildingLevel = 5;
    private const int ShowcasePrice = 75;
    private const int ShowcaseLevelsPerPress = 2;
    private const int ShowcaseDamageGain = 15;
    private const int ShowcaseHealthGain = 250;

    public bool isRekloMap;
    public float maxLevelRekloMap;
    public UiValueContainer? currentSecondValueText;
    public UiValueContainer? addAmountSecondValueText;

    private bool ShowcaseHasLevelsLeft => PlayerEquipmentProgression.ArmorData.LevelID < maxLevelRekloMap - 1f;

    public void UpgradeButtonRekloMap()
    {
        if (PlayerProgressionData.PlayerGold < ShowcasePrice)
            return;

        PlayerProgressionData.PlayerGold -= ShowcasePrice;
        PopButton();
        OnUpgradeFullLevel.Raise();
        playerEquipmentChanger.EquipmentSetup.OnAnyUpgrade();
        RaiseShown(currentValueText, ShowcaseDamageGain);
        RaiseShown(currentSecondValueText, ShowcaseHealthGain);

        for (var left = ShowcaseHasLevelsLeft ? ShowcaseLevelsPerPress : 0; left > 0; left--)
        {
            RaiseLevel(EquipmentType.Armor);
            RaiseLevel(EquipmentType.Sword);
        }

        if (!ShowcaseHasLevelsLeft)
            CantUpgrade();
    }

    private static void RaiseShown(UiValueContainer? figure, int gain) =>
        figure?.SetValue(
            gain + (int.TryParse(figure.textUi.Text, CultureInfo.InvariantCulture, out var shown) ? shown : 0), round: true);

    private void SetupShowcase()
    {
        buildingLevel = ShowcaseBuildingLevel;
        upgradeButton.Clicked.Add(UpgradeButtonRekloMap);
        if (PlayerEquipmentProgression.ArmorData.LevelID >= maxLevelRekloMap)
            CantUpgrade();
    }

    private void RaiseLevel(EquipmentType type)
    {
        var data = PlayerEquipmentProgression.GetEquipmentDataByType(type);
        PlayerEquipmentProgression.SetEquipmentDataByType(
            type, new PlayerEquipmentData(data.EquipmentKey, data.LevelID + 1, subLevel: 1));
        playerEquipmentChanger.UpdateEquipment(type);
    }

    private void CantUpgrade() => ShowHint(MaxLevelHint);
}
