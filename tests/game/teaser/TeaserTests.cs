/*
 * Plays the teaser mode in its real scene, with simulated mouse input or direct calls to the hub
 * and its animation controller. The constructor loads the scene anew for each test, and Hub and
 * Vexa look up the live objects on each use. Most checks turn on isItemApplying, which is true
 * while an action holds the input, and on the state that her animator has reached. Others cover
 * the saved quantities, the store and the fit between clips and the components that receive their
 * cues.
 */
using Hexbury.Content;
using static Hexbury.Content.Teasing.PlacedActs;
using static Hexbury.Core.Constant.TAG;
using static Hexbury.Teaser.TeaserModeUIController;

namespace Hexbury.Tests;

public sealed class TeaserTests : SceneTest
{
    /// <summary>
    /// Numbers that EnableObject takes; Egg also serves as the index into the quantities.
    /// </summary>
    const int Chalk = -2, Egg = 0, IceBucket = 5, Slingshot = 11, Chair = 12;

    public TeaserTests()
    {
        Boot.Register();
        Residents.MoveIn();
        // Set before the scene loads, so that the scene starts with this value in place.
        PreferenceManager.SetTeaserModeFirstEntry(0);
        SceneNames.GamePlayTeaserMode.Load();
        Pass(0.2f);
    }

    static TeaserModeUIController Hub => World.Get<TeaserModeUIController>();
    static StateAnimator Vexa => Hub.teaserAnimationController.teacherAnimator;

    [Theory]
    [InlineData(Chalk, false)]
    [InlineData(Slingshot, false)]
    [InlineData(Egg, true)]
    public void ATapOnALegGivesTheInputBack(int prop, bool staysChosen)
    {
        Hub.EnableObject(prop);
        Drag(PixelOf(LEFTLEG), 0);
        // Chalk and slingshot act on a leg and hold the input for a while. An egg does not, so it
        // stays chosen.
        Assert.Equal(!staysChosen, isItemApplying);
        Pass(5);
        Assert.Equal((false, staysChosen, staysChosen), (isItemApplying, Hub.IsAnyObjectEnabled, Hub.enabledObject.Exists));
        // Three is the starting count, so the egg that was tapped on her leg has not been used up.
        Assert.Equal("3", Hub.Quantity[Egg].Text);
    }

    [Theory]
    [InlineData(800, 600, -0.2f, 0.06f, "SlapFromLeft")]
    [InlineData(3440, 1440, 0.2f, -0.06f, "SlapFromRight")]
    [InlineData(1280, 720, -0.2f, -0.1f, "SeeingNails")]
    [InlineData(3440, 1440, -0.2f, 0.02f, "SeeingNails")]
    public void AFlickTowardHerSlapsAtAnyWindowSize(int width, int height, float from, float by, string state)
    {
        Display.Size = new Vector2(width, height);
        Step();
        // Both distances are shares of the window height. At 800 by 600 the first case starts 120
        // pixels left of her face and moves 36 to the right. The last case moves about 29 pixels
        // at height 1440, which is too short for a slap, and the third moves away from her.
        Drag(PixelOf(FACE) + Vector2.UnitX * from * height, by * height);
        Assert.Equal(state, Vexa.StateName());
    }

    [Fact]
    public void TheEighthPunchFellsHerAndHoldsTheInputForFiveSeconds()
    {
        // Seven punches go straight to the controller and leave the input free; the eighth is a
        // real tap, a drag of length 0.
        for (var i = 0; i < 7; i++) Hub.teaserAnimationController.PlayRelatedAnimations(FACE, -1);
        Assert.False(isItemApplying);
        Drag(PixelOf(FACE), 0);
        Assert.Equal(("Fall", 40), (Vexa.StateName(), TeaserModeHealth.health));
        Pass(4.5f);
        // Still inside the five seconds, so the choice must be ignored. The further 0.6 s go just
        // past them.
        Hub.EnableObject(Egg);
        Assert.False(Hub.IsAnyObjectEnabled);
        Pass(0.6f);
        Assert.False(isItemApplying);
    }

    [Fact]
    public void LeftUnspunSheGetsUpFromTheChairByHerself()
    {
        Hub.EnableObject(Chair);
        // Nobody spins the chair, so she must get up by herself between 12.5 and 14.5 s.
        Pass(12.5f);
        Assert.True(isItemApplying);
        Pass(2);
        Assert.Equal((false, "IDLE", false), (isItemApplying, Vexa.StateName(), World.Get<TeaserAnimationEvents>().chair.Shown));
    }

    [Fact]
    public void IcedSheGivesWayToAFrozenDoubleUntilTheBlockBursts()
    {
        var (figure, frozen, thawed) = (Vexa.Owner, Ice.TimeOf(Frozen), Ice.TimeOf(Thawed));
        Hub.EnableObject(IceBucket);
        // Lands 0.2 s after the freezing cue, and the next wait lands 0.2 s after the thawing one,
        // so each check sees the swap just made.
        Pass(frozen + 0.2f);
        Assert.Equal((false, true), (figure.InPlay, World.FindNamed("Frozen Vexa")?.InPlay));
        Pass(thawed - frozen);
        Assert.Equal((true, null), (figure.InPlay, World.FindNamed("Frozen Vexa")));
        Pass(Ice.Length - thawed + 0.5f);
        Assert.Equal((false, "IDLE"), (isItemApplying, Vexa.StateName()));
    }

    [Theory]
    [InlineData("{\"Egg\":7}", 9)]
    [InlineData("{\"Egg\":-4}", 2)]
    [InlineData("not a save", 5)]
    public void APrizeIsAddedToWhatWasSaved(string saved, int eggs)
    {
        PreferenceManager.SetTeaserPropsProgress(saved);
        Assert.True(TeaserInventoryManager.Give("Egg", 2));
        // Emptying the quantities in memory forces the next line to read them back from what Give
        // saved.
        TeaserInventoryManager.itemQuantities.Clear();
        TeaserInventoryManager.FetchQuantitiesFromJson();
        // A saved 7 becomes 9. A negative count is taken as 0 and gives 2, and an unreadable save
        // falls back to the starting 3 and gives 5.
        Assert.Equal(eggs, TeaserInventoryManager.itemQuantities[Egg]);
    }

    [Theory]
    [InlineData(10, 0, 4)]
    [InlineData(9, 9, 3)]
    public void TheStoreSellsDownToTheLastCoinAndNoFurther(int coins, int left, int eggs)
    {
        Wallet.Stock.currentCoins = coins;
        Hub.ShowStore();
        World.Get<TeaserStoreManager>().PurchaseItem(Egg);
        // The egg costs 10: with exactly that much it is sold and no coins are left, while with 9
        // neither coins nor eggs change.
        Assert.Equal((left, eggs), (Wallet.Coins, TeaserInventoryManager.itemQuantities[Egg]));
    }

    [Fact]
    public void EveryStateHasAClipAndEveryCueAReceiver()
    {
        // Goes through the enum itself, so a new state without a clip fails here.
        Assert.All(Enum.GetValues<TeaserModeAnimations>(), state => Assert.True(Vexa.Graph.HasClipFor("State", (int)state)));
        // Her feet make no sound in the classroom.
        Assert.All(Vexa.Clips.SelectMany(clip => clip.Cues.Concat(clip.LeavingCues))
                .Where(cue => cue.Operation is not (Gait.Footstep or Gait.FirstFoot or Gait.SecondFoot)),
            cue => Assert.Contains(Vexa.Owner.Components, part => Operations.Has(part, cue.Operation, cue.Argument)));
    }

    static Vector2 PixelOf(string zone) => Camera.Main!.PixelOf(World.AllTagged(zone).First().Position).AsVector2();

    /// <summary>
    /// Moves by right pixels between press and release; 0 makes it a tap. The step in between lets
    /// the game see the press at the starting point.
    /// </summary>
    static void Drag(Vector2 from, float right)
    {
        Hands.PointAt(from);
        Hands.Press(Key.MouseLeft);
        Step();
        Hands.PointAt(from + Vector2.UnitX * right);
        Hands.Release(Key.MouseLeft);
        Step(2);
    }

    [Fact]
    public void HerFreeHandGoesToTheRatOnHerShoulderAndLetsGoOnceItIsGone()
    {
        var reach = Vexa.Owner.Get<CharacterIK>();
        var (hand, rat) = (Vexa.Bone(BodyBone.LeftHand)!, reach.Hand_Target_L!);
        Hub.teaserAnimationController.PlaySpecificAnimation((int)TeaserModeAnimations.RatReaction);
        Pass(3.6f);
        // By now the hand must have arrived, not just be on its way: almost full weight and within
        // 0.1 of the target.
        Assert.True(reach.isActiveIK && reach.weight > 0.99f && hand.DistanceTo(rat) < 0.1f, $"{reach.weight}, {hand.DistanceTo(rat)}");

        Pass(5);
        Assert.Equal((false, 0f, false), (reach.isActiveIK, reach.weight, rat.Shown));
    }
}
