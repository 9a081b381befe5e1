namespace Hexbury.Tests;

public sealed class EffectTests : SceneTest
{
    [Fact]
    public void TypingKeepsItsTimeWhilePausedHoweverLongTheLine()
    {
        var label = Spawn(new Label());
        var line = new string('x', 300);
        Clock.Scale = 0;
        label.Run(UtilityMethods.TypeProceduralText(label, line, 2));
        Pass(1);
        Assert.InRange(label.Text.Length, 145, 155);
        Pass(1.05f);
        Assert.Equal(line, label.Text);
    }

    [Theory]
    [InlineData(TweenType.Once, 2, 1)]
    [InlineData(TweenType.Loop, 1.25f, 2)]
    [InlineData(TweenType.PingPong, 1.25f, 2)]
    public void ATransitionEndsEachLegByItsType(TweenType type, float scale, int legs)
    {
        var transition = Spawn(new TransitionScale { from = Vector3.One, to = new Vector3(2), type = type, oneTime = false });
        var ended = 0;
        transition.completeAction.Listen(() => ended++);
        Pass(2.25f);
        Assert.Equal(scale, transition.Owner.LocalScale.X, 0.06f);
        Assert.Equal(legs, ended);
    }

    [Fact]
    public void AShakeLeavesTheCameraExactlyWhereItWas()
    {
        var shake = Spawn(new CameraShake { Enabled = false });
        var rest = shake.Owner.LocalPosition = new Vector3(1, 2, 3);
        shake.Enabled = true;
        shake.ShakeForSeconds(0.25f);
        Pass(0.2f);
        Assert.NotEqual(rest, shake.Owner.LocalPosition);
        Pass(0.1f);
        Assert.Equal((rest, false), (shake.Owner.LocalPosition, shake.Enabled));
    }

    [Fact]
    public void OnlyTheFirstEntryOfASeasonIsUsedAndABadSlotEndsOnlyItsOwnMaterial()
    {
        var snow = new Material("Snow");
        MaterialLibrary.Register("Seasons/Snow", snow);
        Templates.Register("Seasons/Heap", () => new SceneObject("Heap"));
        Model[] models = [Spawn(new Model()), Spawn(new Model())];
        MaterialID Dress(params MaterialInstance[] slots) =>
            new() { MaterialToRetrieveFromResources = @"Seasons\Snow", objectsToAssignSpecificMaterial = slots };
        GameSeason Winter() => new()
        {
            gameSeason = GameSeasonType.Snowy,
            objectsToSpawn = [new() { objectLink = @"Seasons\Heap" }, new() { objectLink = "Missing" }],
            materials =
                [Dress(new(), new() { meshRenderer = models[0] }), Dress(new MaterialInstance { meshRenderer = models[1] })],
        };
        Spawn(new EnvironmentManager { gameSeasons = [Winter(), Winter()] }).AlterEnvironment(GameSeasonType.Snowy, isDLC: false);

        Assert.Single(World.Objects, thing => thing.Name == "Heap");
        Assert.Equal([Material.Plain, snow], models.Select(model => model.Material));
    }
}
