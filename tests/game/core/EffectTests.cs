/*
 * Checks effects that change text, scale, colour, pictures and the camera. The timed tests spawn
 * an effect, move the game on with Pass or Step, and compare what the scene shows with worked
 * values. Successive waits add up, so a second Pass carries on from where the first one stopped.
 * Two tests set Clock.Scale to 0 to show that their effect keeps its pace during a pause.
 */
namespace Hexbury.Tests;

public sealed class EffectTests : SceneTest
{
    [Fact]
    public void AWiredLineIsTypedAfresh()
    {
        var label = Spawn(new Label { Text = "Old words" });
        var typer = label.Owner.Add(new TypeWritterEffect { TimeForExecution = 1 });
        // The method is called by name through an event, as wired scene data would do it. At half
        // of the one second 2.5 of the 5 letters are due, and three show.
        new EditorEvent().Call(typer, nameof(typer.SetText), "Hello").Raise();
        Pass(0.5f);
        Assert.Equal("Hel", label.Text);
        Pass(0.6f);
        Assert.Equal("Hello", label.Text);
    }

    [Fact]
    public void TypingKeepsItsTimeWhilePausedHoweverLongTheLine()
    {
        var label = Spawn(new Label());
        var line = new string('x', 300);
        Clock.Scale = 0;
        // At 300 letters in 2 seconds, 150 are due after the first second. The range of five
        // either way leaves room for several letters landing in one step.
        label.Run(UtilityMethods.TypeProceduralText(label, line, 2));
        Pass(1);
        Assert.InRange(label.Text.Length, 145, 155);
        Pass(1.05f);
        Assert.Equal(line, label.Text);
    }

    /// <summary>
    /// Each leg from scale 1 to 2 lasts one second. At 2.25 seconds a loop has ended two legs and
    /// is a quarter into its third, at 1.25; a ping-pong has gone up and down and is likewise at
    /// 1.25 on the way up. Once stops at 2 after one leg.
    /// </summary>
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
        // The shake starts switched off so that the camera has its resting place before the effect
        // is enabled.
        var shake = Spawn(new CameraShake { Enabled = false });
        var rest = shake.Owner.LocalPosition = new Vector3(1, 2, 3);
        shake.Enabled = true;
        shake.ShakeForSeconds(0.25f);
        Pass(0.2f);
        Assert.NotEqual(rest, shake.Owner.LocalPosition);
        Pass(0.1f);
        Assert.Equal((rest, false), (shake.Owner.LocalPosition, shake.Enabled));
    }

    /// <summary>
    /// The empty first slot ends the first material's list, so models[0] stays plain, while the
    /// second material still reaches models[1]. The unknown object link stops neither of them, and
    /// the duplicate winter adds no second heap.
    /// </summary>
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
    [Theory]
    [InlineData(0, "0")]
    [InlineData(100, "0 100")]
    [InlineData(1000, "0 250 500 750 1000")]
    public void ACounterCountsUpInItsStepsAndEndsOnTheExactNumber(int target, string shown)
    {
        var label = new Label();
        var seen = new List<string>();
        Spawn(label).Owner.Add(new NumberCounter { NumberToCount = target });
        // The text is read before each step, so the value standing right after the counter is
        // added is recorded too, and repeats are dropped.
        for (var step = 0; step < 10; step++, Step())
            if (seen.LastOrDefault() != label.Text) seen.Add(label.Text);
        Assert.Equal(shown, string.Join(' ', seen));
    }

    /// <summary>
    /// The blend follows the fraction of the whole day on both sides of the peak. At 14.4 that is
    /// 0.6 from start to peak, giving red 0.6; at 15 it is 0.625 from peak to end, giving full red
    /// and green 0.625.
    /// </summary>
    [Theory]
    [InlineData(14.4f, 0.6f, 0)]
    [InlineData(15, 1, 0.625f)]
    public void TheDaysColourJumpsFromTheRiseToTheFallAtItsPeak(float hour, float red, float green)
    {
        var sky = Spawn(new Atmosphere());
        var wall = new Material("Wall");
        var colours =
            new mColorValues { colorStartValue = new(0, 0, 0), colorPeakValue = new(1, 0, 0), colorEndValue = new(1, 1, 0) };
        var cycle =
            sky.Owner.Add(new DayNightCycle { sky = sky, generalMaterialData = [new() { Mat = wall, colorValues = colours }] });

        cycle.setTime(hour);
        Assert.Equal(hour, sky.TimeOfDay);
        Assert.Equal(hour / 24, cycle.Timeline, 0.0001f);
        Assert.Equal(red, wall.Colour.R, 0.001f);
        Assert.Equal(green, wall.Colour.G, 0.001f);
    }

    [Fact]
    public void APulseThatIgnoresThePauseGoesOnAndSwapsItsPictures()
    {
        var (lit, plain) = (new PixelTexture("Lit", 1, 1, () => [0]), new PixelTexture("Plain", 1, 1, () => [0]));
        var picture = new Picture();
        Spawn(picture).Owner.Add(new TransitionScale1
        {
            from = new Vector3(1.5f),
            to = Vector3.One,
            duration = 0.5f,
            Looptype = Looping.None,
            isIgnoreTimeScale = true,
            One = lit,
            two = plain,
        });
        Clock.Scale = 0;
        // Legs last half a second: 0.25 falls in the first (lit), 0.75 in the second (plain) and
        // 1.25 in the third (lit again), so the pulse goes on even with Looping.None.
        Pass(0.25f);
        Assert.Equal((lit, Colour.Hex("#43FF00")), (picture.Texture, picture.Colour));
        Pass(0.5f);
        Assert.Equal((plain, Colour.White), (picture.Texture, picture.Colour));
        Assert.InRange(picture.Owner.LocalScale.X, 1.01f, 1.49f);
        Pass(0.5f);
        Assert.Equal(lit, picture.Texture);
    }
}
