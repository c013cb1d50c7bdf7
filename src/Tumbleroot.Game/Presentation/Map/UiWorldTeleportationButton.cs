namespace Tumbleroot.Game.Presentation.Map;

/// <summary>
/// A world's button on the map: it travels there once the world is reached, and shows the gold in its mines and its tavern.
/// </summary>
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

    /// <summary>The key under which the world's tavern keeps its gold, for a world that has one.</summary>
    public string? tavernGoldKey;

    private float timer;
    private float totalMaxGoldAmount;
    private long shownGold;
    private TavernBuilding? tavern;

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
            Show(minePresets.Sum(mine => (long)PreferenceStore.GetInt(GoldStoredKey(mine.additionalIndex))) +
                (tavernGoldKey is null ? 0 : PreferenceStore.GetInt(tavernGoldKey)));
    }

    public void UpdateMinedGoldInScene() => Show(GoldInScene());

    protected override void OnCreated() => button.Clicked.Add(TeleportToWorld);

    protected override void OnEnabled()
    {
        button.IsInteractable = PlayerProgressionData.LastReachedWorld >= worldId;
        if (IsLoadedWorld)
            MiningGoldSystem.OnMiningTick.Add(OnTick);
        UpdateMinedGoldAmount();
    }

    protected override void OnDisabled()
    {
        MiningGoldSystem.OnMiningTick.Remove(OnTick);
        tavern = null;
    }

    // Between two refreshes the figure also follows each change of a mine's gold, in the frame that the mine's own gauge on
    // the map shows it, so that the two never tell different amounts.
    private void OnTick()
    {
        timer += GameTime.Delta;
        var gold = GoldInScene();
        if (timer < RefreshTime && gold == shownGold)
            return;

        if (timer >= RefreshTime)
            timer = 0f;
        Show(gold);
    }

    private long GoldInScene()
    {
        var gold = 0L;
        foreach (var mine in MiningGoldSystem.AllMinesInScene)
            gold += mine.currentGoldAmount;

        // The loaded world's tavern holds its gold until it is stored.
        if (tavernGoldKey is not null)
            tavern ??= Scene.FindAll<TavernBuilding>().FirstOrDefault();
        return gold + (tavern?.currentGoldAmount ?? 0);
    }

    private void Show(long gold)
    {
        shownGold = gold;
        totalMaxGoldAmount = Enumerable.Range(0, minePresets.Count).Sum(index => (float)MaxGoldAmount(index)) +
            (tavernGoldKey is null ? 0 : TavernBuilding.Capacity);
        mineGoldStored.IsActive = gold > 0;
        goldStoredProgressText.Text = $"{gold}/{totalMaxGoldAmount}";
        goldFillingImage.Fill = Maths.Fraction(0f, totalMaxGoldAmount, gold);
    }
}
