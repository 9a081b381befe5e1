/*
 * Lists the household tasks as plain enum members with no explicit numbers, so each value is
 * simply its place in the list, counted from zero. The members are in no sorted order, and
 * numbered variants of one activity may stand far apart, as SitOnSofa4 and SitOnSofa5 do. Each
 * name but None doubles as a template name, so its spelling and capitals, odd ones included, have
 * to agree with the template.
 */
namespace Hexbury.Teacher;

/// <summary>Her household tasks. Each but <see cref="None"/> names a template under "Tasks/".</summary>
public enum TaskName
{
    /// <summary>
    /// HappyToWatchTv is 0, so a TaskName field nobody has set reads as this task and not as None.
    /// </summary>
    HappyToWatchTv, SadToWatchTv, SitOnSofa1, SitOnSofa2, SitOnSofa3, SitOnSofa4, SitAndSleepOnChair1, SitAndSleepOnChair2,
    GrabNewsPaperFromGroundLevel, PlaceNewsPaperOnTableLevel, yawn, GrabBowlFromStoveTable, PlaceBowlOnKitchenLowerTable,
    SitOnSofa5, WatchPortrait1, WatchPortrait2, StandAndCheckHerNails1, StandAndCheckHerNails2, StandAndCheckHerNails3,
    StandAndCheckHerNails4, StandAndCheckHerNails5, LookIntoMirror1, LookIntoMirror2, SitAndReadBook1, SitAndReadBook2,
    SitAndReadBook3, SitAndReadBook4, SitAndReadBook5, GangamDance, SnakeDance, HeadSpinDance, BrushHair1, BrushHair2,
    SetHair1, SetHair2, MakeUp1, MakeUp2, DoExercise1, DoExercise2, DoExercise3, DoExercise4, RelaxingOnPoolChair1,
    RelaxingOnPoolChair2, RelaxingOnPoolChair3, RelaxingOnPoolChair4, GrabCakeFromKitchen1, GrabCakeFromKitchen2,
    GrabCakeFromKitchen3, GrabCakeFromKitchen4, PlaceBlueCandleCakeOnTable, PlaceRedCandleCakeOnTable,
    PlaceGreenCandleCakeOnTable, HappyToWatchTvLessTime, SitDrinkTeaAndPlaceCup1, SitDrinkTeaAndPlaceCup2,
    SitDrinkTeaAndPlaceCup3, IdleForPinLevel, IdleForCatLevel, SitGrabCupAndDrinkTea1, DustingForCatLevel, OpenShower1,
    SitOnSofaForBreakfastLevel, SitInFrontOfFire, SmellMeal, Cooking, SitAndReadNewspaper5, Drinking, GiftDropOnDoor,
    CallingOnCellPhone, PlaceCakePanAndStirr, PickCakePanFromTable, PlaceCakePanAndMixWhiteBoxIngredients,
    PlaceCakePanAndMixGreenBoxIngredients, PlaceCakePanAndMixWhiteBottleIngredients, PlaceCakePanAndMixGreenBottleIngredients,
    IdleForRatLevel, WatchingDrumCompetitionOnTV, GrabWhiteCerealBoxFromFridge, GrabGreenCerealBoxFromTable,
    GrabGreenBottleFromFridge, GrabWhiteBottleFromTable, SitAndUseLaptop1, SitAndUseLaptop2, CallBoyFriend, SeeWormsAndShock,
    CookingChowmein1, CookedChowminGood1, CookingChowmein2, CookedChowminGood2, CallBoyFriendForDate1, CallBoyFriendForDate2,
    MakeMindForIceSki1, MakeMindForIceSki2, OpenChest1AndFindItemsPart1, OpenChest1AndFindItemsPart2, PrepareChristmasTree1,
    /// <summary>
    /// None has the value 99, not 0, so "no task" must be assigned and compared by name. A member
    /// inserted before it would shift None and all that follow: one more name ahead of it makes
    /// None 100 and SeeFireworks1 101. Adding at the end leaves the existing values alone.
    /// </summary>
    PrepareChristmasTree2, MakeBlenderShakeInStart1, MakeBlenderShakeInStart2, None, SeeFireworks1, SeeFireworks2,
    OpenWindowAndShiever1, OpenWindowAndShiever2, OpenShower2, PlaceChampagneAndSelfAplause1, PlaceChampagneAndSelfAplause2,
    JoggingOnTredMill1, JoggingOnTredMill2, KickCat, TakeSelfieWithCakeAndTextGorvin, CheckHeadPieceAndBadge,
    PlaceBadgeOnGorvinAndHypnotise, PlaceTurkeyInOven, CloseOvenDoorByKick, FillSlimeInEggs, SelfPraiseWhenFillSlime,
    ShowOffAndBreakEasterEgg, SelfPraiseWhileShowingStatue, ReactionAfterSlimeEggBlast, SitAndThinkAboutTrampoline,
    ThinkAboutPrankWithQuorrin, SeeSkateBoardAndCouldNotResist, sitAndThinkAboutTangoDance, CheerUpQuorrinForMakingStatue,
    WatchingModelCompetitionOnTV, WalkingPractice,
}
