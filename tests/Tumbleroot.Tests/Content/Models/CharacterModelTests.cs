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

    private static string ToePath(char s) => $"RigPelvis/Rig{s}Thigh/Rig{s}Calf/Rig{s}Foot/Rig{s}Toe11";
}
