/*
 * Pictures the characters of the game, standing, moving and as a group in each world. Make first
 * shows heroes, pets and villagers, then for each world loads the game to learn its cast, and last
 * lays out chosen moves frame by frame. Animated wraps a model in a template with an animator, and
 * the standing, moving and group pictures all build on it. A world's cast must be read before the
 * next sheet is made, because that sheet replaces the loaded world.
 */
using Tumbleroot.Playtest.Pictures;

namespace Tumbleroot.Playtest.Galleries.Sheets;

/// <summary>Every character from the front and from behind, their moves frame by frame, and each world's cast as played.</summary>
public sealed class CharacterSheet : IGallerySheet
{
    private const int FramesPerMove = 8;
    /// <summary>
    /// Half a turn from Gallery.FacingViewer: 205 - 180.
    /// </summary>
    private const float FacingAway = 25f;
    private const float ThreeQuarters = 145f;
    private const float Spacing = 3.2f;
    private const float Settled = 0.1f;

    // Each cast is read from its world's zones, so an enemy is pictured as soon as it is put in one.
    private static readonly (string World, Color Ground)[] Grounds =
    [
        ("greenshore", Color.Hex(0x7CC653)), ("canyon", Color.Hex(0xDD8B52)), ("frostpeak", Color.Hex(0xE4EEF8)),
        ("hollow", Color.Hex(0x857F45)),
    ];

    public void Make(Gallery gallery)
    {
        var heroes = Enumerable.Range(0, HeroModels.Armors.Count).Select(Hero).ToArray();
        gallery.Models("characters/heroes", FromBothSides(heroes), columns: 6);
        gallery.Models("characters/friends", [
            .. FromBothSides([.. PetModels.All]),
            .. VillagerModels.All.Append(VillagerModels.Woodcutter).Select(model => Standing(model, Gallery.FacingViewer))]);

        // One index serves the grounds, the world catalogue and the pets, so their orders must
        // agree. The hero for world 0 to 3 is number 1, 3, 5 or 7, which needs at least eight
        // armors.
        for (var world = 0; world < Grounds.Length; world++)
        {
            var (name, ground) = Grounds[world];
            var cast = CastOf(gallery, WorldCatalog.All[world]);
            gallery.Models($"characters/{name}", FromBothSides(cast), columns: 4, cellSize: 400, floor: ground);
            // The enemies go last because AsPlayed gives the final entry a place of its own, and
            // CastOf puts the bosses at the end.
            AsPlayed(gallery, name, ground, [heroes[2 * world + 1], PetModels.All[world], .. cast]);
        }

        Moves(gallery, "hero", (heroes[3], ["Run", "Attack", "PowerAttack", "SuperAttack", "Jump", "Death"]));
        Moves(gallery, "upright", (EnemyModels.Skeleton, ["Attack", "Death"]), (EnemyModels.Yeti, ["Attack"]),
            (EnemyModels.SkeletonBoss, ["PowerAttack"]), (EnemyModels.SandGiantBoss, ["PowerAttack", "Death"]));
        Moves(gallery, "creatures", (EnemyModels.Scorpion, ["Attack", "Death"]), (EnemyModels.Mushroom, ["Attack", "Death"]),
            (EnemyModels.FrostWolf, ["Run", "Death"]), (PetModels.All[^1], ["Run"]));
        // The second row is a copy of the villager with other moves, so its state is looked up
        // among the scared moves.
        Moves(gallery, "villagers", (VillagerModels.All[1], ["Attack", "Idle_0", "Idle_1", "Idle_3", "Idle_4"]),
            (VillagerModels.All[0] with { Moves = VillagerModels.ScaredMoves }, ["Idle"]));
    }

    /// <summary>Whom the player meets in a world, the bosses last, as the world's zones have them.</summary>
    private static CharacterModel[] CastOf(Gallery gallery, WorldEntry world)
    {
        // The world has to be open and have run for a second before its cast is read from it.
        gallery.Open(QuickLaunch.Into(world.Scene), TumblerootGame.Resources).Run(1f);
        // An enemy's name must match a public static property of EnemyModels. Without a match this
        // throws, and the gallery notes the error and abandons the rest of this sheet.
        return [.. WorldCast.OfLoadedWorld((0, 0), out _)
            .Select(meeting => (CharacterModel)typeof(EnemyModels).GetProperty(meeting.Enemy)!.GetValue(null)!)];
    }

    /// <summary>
    /// The armor's pelvis, with all that hangs from it, goes under the root first, since the head
    /// and sword are then attached to anchors looked up there. Armors and swords share the level as
    /// their index.
    /// </summary>
    private static CharacterModel Hero(int level) => new(
        new Template($"Hero {level}", root =>
        {
            root.AddChild(HeroModels.Armors[level].Build().Child(HeroBones.Pelvis));
            HeroModels.Head.Create(root.Child(HeroBones.HeadAnchor));
            HeroModels.Swords[level].Create(root.Child(HeroBones.HandAnchors.Right));
        }),
        HeroModels.Moves,
        Height: 2.6f,
        Radius: 0.5f);

    /// <summary>
    /// The animator sits on the root, where the set-up in Frames looks for it.
    /// </summary>
    private static Template Animated(CharacterModel model) => new(model.Body.Name, root =>
    {
        root.Add(new RigAnimator { Moves = model.Moves });
        model.Body.Create(root);
    });

    private static Exhibit Standing(CharacterModel model, float yaw) =>
        new(model.Body.Name, Animated(model)) { Yaw = yaw, Seconds = Settled };

    /// <summary>
    /// Front and back follow one another, so an even number of columns keeps each pair side by
    /// side.
    /// </summary>
    private static IEnumerable<Exhibit> FromBothSides(CharacterModel[] models) =>
        models.SelectMany(model => new[] { Standing(model, Gallery.FacingViewer), Standing(model, FacingAway) });

    /// <summary>
    /// A state gives as many frames as there are columns, so each move fills exactly one row.
    /// </summary>
    private static void Moves(Gallery gallery, string name, params (CharacterModel Model, string[] States)[] rows) => gallery.Models(
        $"characters/moves-{name}",
        rows.SelectMany(row => row.States.SelectMany(state => Frames(row.Model, new AnimationName(state)))),
        ThreeQuarters,
        pitch: 30f,
        columns: FramesPerMove,
        cellSize: 220);

    private static IEnumerable<Exhibit> Frames(CharacterModel model, AnimationName state)
    {
        // The model must have exactly one clip of this name; Single throws on none or several.
        var clip = model.Moves.Clips.Single(clip => clip.Name == state);
        // A fixed frame keeps the scale the same through the move instead of refitting it to each
        // pose. A height of 2.6 gives 1.3 to every side and 2.86 upwards.
        var reach = model.Height * 0.5f;
        // Starts one step in and ends on the clip's last moment: a clip of 0.8 s is pictured at
        // 0.1, 0.2 and so on up to 0.8.
        return Enumerable.Range(1, FramesPerMove).Select(frame => clip.Seconds * frame / FramesPerMove).Select(seconds =>
            new Exhibit($"{state} {seconds:0.00}", Animated(model))
            {
                SetUp = shown => shown.Get<RigAnimator>().CrossFade(state, 0f, layer: 1),
                Seconds = seconds,
                Frame = new Bounds(new Vector3(-reach, 0f, -reach), new Vector3(reach, model.Height * 1.1f, reach)),
            });
    }

    /// <summary>
    /// The last of the cast stands alone at the back, and the others appear twice, in one row from
    /// the front and in another from behind.
    /// </summary>
    private static void AsPlayed(Gallery gallery, string name, Color ground, CharacterModel[] cast)
    {
        var session = gallery.Open(Studio.Set(ground));
        Animated(cast[^1]).Create(new Vector3(0f, 0f, 5f), Turn.Yaw(180f));
        for (var i = 0; i < cast.Length - 1; i++)
        {
            // Centres the row on x = 0. A cast of 5 puts four in it, at -4.8, -1.6, 1.6 and 4.8.
            var x = (i + 1 - cast.Length / 2f) * Spacing;
            Animated(cast[i]).Create(new Vector3(x, 0f, 0f), Turn.Yaw(180f));
            Animated(cast[i]).Create(new Vector3(x, 0f, -5f), Turn.Yaw(FacingAway));
        }

        session.Run(Settled);
        gallery.Picture($"characters/{name}-as-played", Viewpoints.AsPlayed(Vector3.Zero));
    }
}
