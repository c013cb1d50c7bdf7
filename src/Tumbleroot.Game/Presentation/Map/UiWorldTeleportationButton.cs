namespace Tumbleroot.Game.Presentation.Map;

/// <summary>A world's button on the map: it travels there once the world is reached, and shows the gold in its mines.</summary>
public sealed class UiWorldTeleportationButton : SceneComponent
{
    private const float RefreshTime = 0.3f;

    public required WorldSettings world;
    public required LoadScene loadScene;
    public required SceneDefinition scene;
    public required Button button;
    public int worldId;
    public required SceneObject mineGoldStored;
    public required Picture goldFillingImage;
    public required Label goldStoredProgressText;
    public IReadOnlyList<EquipmentGUIPreset> minePresets = [];

    private float timer;
    private float totalMaxGoldAmount;

    private bool IsLoadedWorld => PlayerProgressionData.LastOpenedWorld == worldId;

    public static string GoldStoredKey(string id) => $"Mine_{id}_{id}_GoldStored";

    public int MaxGoldAmount(int index) => MineCapacity.Of(minePresets[index].additionalIndex, minePresets[index].affectionMultiplier);

    public void TeleportToWorld()
    {
        loadScene.scene = scene;
        loadScene.worldSettings = world;
        loadScene.StartLoadingScene();
    }

    public void UpdateMinedGoldAmount()
    {
        if (IsLoadedWorld)
            UpdateMinedGoldInScene();
        else
            Show(minePresets.Sum(mine => (long)PreferenceStore.GetInt(GoldStoredKey(mine.additionalIndex))));
    }

    public void UpdateMinedGoldInScene() => Show(MiningGoldSystem.AllMinesInScene.Sum(mine => (long)mine.currentGoldAmount));

    protected override void OnCreated() => button.Clicked.Add(TeleportToWorld);

    protected override void OnEnabled()
    {
        button.IsInteractable = PlayerProgressionData.LastReachedWorld >= worldId;
        if (IsLoadedWorld)
            MiningGoldSystem.OnMiningTick.Add(OnTick);
        UpdateMinedGoldAmount();
    }

    protected override void OnDisabled() => MiningGoldSystem.OnMiningTick.Remove(OnTick);

    private void OnTick()
    {
        timer += GameTime.Delta;
        if (timer < RefreshTime)
            return;

        timer = 0f;
        UpdateMinedGoldInScene();
    }

    private void Show(long gold)
    {
        totalMaxGoldAmount = Enumerable.Range(0, minePresets.Count).Sum(index => (float)MaxGoldAmount(index));
        mineGoldStored.IsActive = gold > 0;
        goldStoredProgressText.Text = $"{gold}/{totalMaxGoldAmount}";
        goldFillingImage.Fill = Maths.Fraction(0f, totalMaxGoldAmount, gold);
    }
}
