namespace Tumbleroot.Tests.Content.Models;

public sealed class CharacterModelTests
{
    private const string Ribcage = "RigPelvis/RigSpine1/RigSpine2/RigSpine3/RigRibcage/";
    private const float GroundedBelow = 0.05f;

    [Fact]
    public void Every_armor_has_the_anchors_and_toes_that_the_rules_look_for()
    {
        string[] paths =
        [
            Ribcage + "RigNeck/RigHead/+ Head",
            Ribcage + "+ Back",
            .. "LR".Select(s => Ribcage + $"Rig{s}Collarbone/Rig{s}Upperarm/Rig{s}Forearm/Rig{s}Palm/+ {s} Hand"),
            .. "LR".Select(ToePath),
        ];

        Assert.All(HeroModels.Armors, armor => Assert.All(paths, path => Assert.NotNull(armor.Build().FindChild(path))));
    }

    [Theory]
    [InlineData(0f, 0, 0)]
    [InlineData(0.3f, 5, 7)]
    [InlineData(1f, 9, 10)]
    public void Each_toe_lands_once_a_stride_and_never_while_standing(float speed, int fewest, int most)
    {
        using var scene = new TestScene();
        var model = Scene.Current.Add("Model");
        var body = HeroModels.Armors[0].Create(model);
        model.Add(new RigAnimator { Moves = HeroModels.Moves }).SetFloat(new AnimationName("MovementSpeed"), speed);
        scene.Run(1f);

        foreach (var toe in "LR".Select(side => body.Child(ToePath(side))))
        {
            var landings = 0;
            for (var frame = 0; frame < 5 * GameTime.StepsPerSecond; frame++)
            {
                var wasLifted = toe.Position.Y >= GroundedBelow;
                scene.Step();
                landings += wasLifted && toe.Position.Y < GroundedBelow ? 1 : 0;
            }

            Assert.InRange(landings, fewest, most);
        }
    }

    [Fact]
    public void Every_enemy_can_fight_and_fall_is_as_tall_as_it_says_and_keeps_to_its_triangles()
    {
        var enemies = typeof(EnemyModels).GetProperties().Select(property => (CharacterModel)property.GetValue(null)!);
        Assert.All(enemies, enemy =>
        {
            var isLord = enemy.Body.Name.EndsWith("Boss") || enemy == EnemyModels.MarshWitch;
            string[] needed = isLord ? ["Attack", "Death", "PowerAttack"] : ["Attack", "Death"];
            Assert.Empty(needed.Except(enemy.Moves.Clips.Select(clip => clip.Name.Text)));

            var pieces = enemy.Body.Build().FindAllBelow<MeshPiece>();
            var top = pieces.Max(piece => piece.Owner.PointToWorld(piece.Mesh.Bounds.Max).Y);
            Assert.InRange(top, enemy.Height * 0.9f, enemy.Height * 1.1f);
            Assert.InRange(pieces.Sum(piece => piece.Mesh.TriangleCount), 1, isLord ? 1500 : 460);
        });
    }

    // The silhouette that shows the hero through what stands before him is a colour that no enemy of any world wears, so
    // that in a crowd he is never taken for a flower on a cactus or a frog's tongue: every colour of every enemy lies
    // further from it than twice what the eye tells apart at a glance, where black against white is about 765.
    [Fact]
    public void No_enemy_wears_a_colour_near_the_heros_silhouette()
    {
        const float FarApart = 200f;
        using var game = TestGame.InArena();
        var silhouette = Scene.FindAll<ShownThrough>().Single().Color;
        var enemies = typeof(EnemyModels).GetProperties().Select(property => (property.Name, Model: (CharacterModel)property.GetValue(null)!));
        Assert.All(enemies, enemy =>
        {
            var colours = enemy.Model.Body.Build().FindAllBelow<MeshPiece>().SelectMany(piece => piece.Mesh.Vertices)
                .Select(vertex => Color.Unpack(vertex.Color)).Distinct();
            var nearest = colours.MinBy(colour => Contrast(colour, silhouette));
            Assert.True(Contrast(nearest, silhouette) >= FarApart, $"{enemy.Name} wears {nearest}, {Contrast(nearest, silhouette):0} from the silhouette");
        });
    }

    // Red and blue weigh by how red the two are, as the eye weighs them.
    private static float Contrast(Color a, Color b)
    {
        var red = (a.R + b.R) * 255f / 2f;
        var (dr, dg, db) = ((a.R - b.R) * 255f, (a.G - b.G) * 255f, (a.B - b.B) * 255f);
        return MathF.Sqrt(((2f + (red / 256f)) * dr * dr) + (4f * dg * dg) + ((2f + ((255f - red) / 256f)) * db * db));
    }

    private static string ToePath(char s) => $"RigPelvis/Rig{s}Thigh/Rig{s}Calf/Rig{s}Foot/Rig{s}Toe11";
}
