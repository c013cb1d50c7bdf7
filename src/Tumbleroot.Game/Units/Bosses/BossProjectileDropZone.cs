using MarkerSearch = Tumbleroot.Game.Older.Attacks.OverlapSearchSettings;

namespace Tumbleroot.Game.Units.Bosses;

/// <summary>A mark on the ground where a boss's projectile will land.</summary>
public sealed class BossProjectileDropZone : SceneComponent
{
    private const float Height = 0.1f;
    private const float EarliestAppearance = 0.2f;
    private const float LatestAppearance = 0.4f;
    private const float SmallestScale = 0.7f;
    private const float LargestScale = 1.3f;
    private const float GrowSeconds = 0.3f;
    private const float HideSeconds = 0.6f;
    private const int MostVictims = 50;

    /// <summary>The markers that are in the scene and free for any boss to use.</summary>
    public static readonly List<BossProjectileDropZone> allDropZones = new(10);

    public MarkerSearch searchSettings = new();

    /// <summary>How far from the boss the marker may land.</summary>
    public float insideCircleDropSize = 10f;

    public required ParticleEmitter attackEffect;
    public Layers searchLayer;

    /// <summary>Keeps the marker out of the shared list.</summary>
    public bool installed;

    private bool isShown;

    /// <summary>What is placed and scaled, and the centre of the search.</summary>
    private SceneObject rootPlace => Owner;

    public void Populate()
    {
        isShown = true;
        rootPlace.LocalPosition = (Dice.InCircle() * insideCircleDropSize).AtHeight(Height);
        _ = Appear();
    }

    public void PlayAttackAnim() => attackEffect.Play();

    public void Hide()
    {
        isShown = false;
        Tween.CancelAll(rootPlace);
        Tween.Scale(rootPlace, 0f, HideSeconds);
    }

    public List<Collider> GetAttackedUnits()
    {
        var buffer = new Collider?[MostVictims];
        searchSettings.Overlap(buffer, searchLayer, rootPlace);
        return [.. buffer.OfType<Collider>()];
    }

    protected override void OnEnabled()
    {
        if (!installed)
            allDropZones.Add(this);
    }

    // A marker leaves with its boss, into the pool or out of the scene, and comes back unseen.
    protected override void OnDisabled()
    {
        allDropZones.Remove(this);
        isShown = false;
        rootPlace.Scale = Vector3.Zero;
    }

    private async Routine Appear()
    {
        await Wait.Seconds(Dice.Range(EarliestAppearance, LatestAppearance), Owner.Life);
        if (isShown)
            Tween.Scale(rootPlace, Dice.Range(SmallestScale, LargestScale), GrowSeconds);
    }
}
