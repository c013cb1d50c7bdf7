/*
 * Places villagers on a site: idlers, weeping fugitives and a woodcutter who walks and chops. Each
 * goes through AddPerson, which gives the unit, the model and some clear ground, and then gets its
 * own parts. AddLine adds a hidden speech bubble and the trigger that holds it. The steps after
 * AddPerson look up the animator and the unit on the root, so they can't come before it.
 */
using Tumbleroot.Game.Older.Attacks;

namespace Tumbleroot.Content.Templates.Older;

/// <summary>The people of Old Hollow.</summary>
public static class Citizens
{
    private const string Key = "Villager";
    private const float TalkingDistance = 6.5f;

    /// <summary>What the woodcutter swings his axe at.</summary>
    public static readonly Layers Timber = Layers.Named("Timber");

    extension(Site site)
    {
        /// <summary>Someone who passes the time, and says a line to a hero who comes near. Any number picks a look.</summary>
        public SceneObject Citizen(Vector2 at, int look, string? line = null)
        {
            // The remainder wraps a number past the end of the list: with 5 looks, 7 would pick
            // the one at index 2.
            var root = AddPerson(site, at, VillagerModels.All[look % VillagerModels.All.Count]);
            root.Add(new CitizenUnitPlayRandomIdleAnim { Animator = root.FindBelow<RigAnimator>()! });
            if (line is not null)
                AddLine(root, line, Icons.HappyFace);

            return root;
        }

        /// <summary>Someone who weeps at the roadside.</summary>
        public SceneObject Fugitive(Vector2 at, int look, string cry)
        {
            // The copy made by with changes only the moves, so other citizens with the same look
            // keep theirs.
            var root = AddPerson(
                site, at, VillagerModels.All[look % VillagerModels.All.Count] with { Moves = VillagerModels.ScaredMoves });
            AddLine(root, cry, Icons.CryingFace);
            return root;
        }

        /// <summary>He calls for help, walks where he is sent through everything, and chops any timber in reach.</summary>
        public (WoodcutterMovement Movement, SceneObject Bubble) Woodcutter(Vector2 at, string cry)
        {
            var root = AddPerson(site, at, VillagerModels.Woodcutter);
            var animator = root.FindBelow<RigAnimator>()!;
            root.AddMover(animator.Owner, new Movable());
            // The search is narrowed to the Timber layer, so he swings only at objects on it. Its
            // sphere of radius 2 sits one unit above his feet.
            root.Add(new UnitAutoAttack
            {
                unitRoot = root,
                searchLayer = Timber,
                overlapSearchSettings = { posOffset = Vector3.UnitY, sphereRadius = 2f },
            });
            root.Add(new EnemyAnimations { animator = animator, crossFadeTime = 0.2f });
            // He picks no target himself. The movement is returned so that the caller can send him
            // somewhere.
            var movement = new WoodcutterMovement
            {
                unit = root.Get<CitizenUnit>(),
                move = true,
                autoDecideTarget = false,
                nearTargetDistance = 0.8f,
            };
            // His cry carries twice as far as ordinary talk, 13 units instead of 6.5.
            return (root.Add(movement), AddLine(root, cry, Icons.ScaredFace, 2f * TalkingDistance));
        }
    }

    /// <summary>
    /// All citizens, the woodcutter too, read the same balance row; only the look differs.
    /// </summary>
    private static SceneObject AddPerson(Site site, Vector2 at, CharacterModel look)
    {
        var root = site.Add(look.Body.Name, at);
        root.Add(new CitizenUnit { config = OlderParts.Row(Key), selfInitialize = true });
        root.AddModel(look);
        site.KeepClear(root, 1f);
        return root;
    }

    /// <summary>
    /// The trigger sphere sits on the person, and the bubble starts hidden until something shows
    /// it. It is returned for callers that must reach it later, as the woodcutter's does.
    /// </summary>
    private static SceneObject AddLine(SceneObject person, string line, Sprite face, float distance = TalkingDistance)
    {
        var bubble = SpeechBubbles.Authored(person, line, face).Hidden();
        person.Add(new SphereShape { IsTrigger = true, Radius = distance });
        person.Add(new ScaredCitizenUnitTrigger { SpeechBubble = bubble });
        return bubble;
    }
}
