/*
 * Gives names to the integers that drive the teacher's animator and to the places props attach to.
 * The first three enums are values of animator parameters, while AnimationLayerNames is cast to an
 * index, as when SituationSounds sets the weight of OneArmLayer, layer 1. Since content keeps the
 * numbers of Enemy_States and not the names, a state may be renamed freely in content's eyes, but
 * its number must stay. The same caution applies to the order of the layers, which has to match
 * the animator's own: MainLayer is 0 and LeftArmLayer is 4.
 */
namespace Hexbury.Teacher;

/// <summary>What her body does: the animator's "State". The numbers are stored in content.</summary>
public enum Enemy_States
{
    /// <summary>
    /// Values count up from Idle = 0 except at two jumps. The first run ends with SeeFireWorks =
    /// 120, then LitRocket restarts the count at 130 and it runs to CatWalking = 168; Laughing
    /// restarts it at 200 and HeadHit ends it at 204. That leaves 121 to 129 and 169 to 199 unused.
    /// Putting a new name in the middle of a run moves the later ones up to the next jump and so
    /// changes what stored numbers mean; a name added after HeadHit, or given an unused number of
    /// its own just before a jump, disturbs nothing.
    /// </summary>
    Idle, Walk, Run, Work, Attack, Sit, LookAround, HandStuckInMouseTrap, Yawn, BowlPrankDetected, BowlPankSuccessful,
    TvBreakReaction, GrabItemGroundSingleHand, GrabItemGroundBothHands, GrabItemStandingSingleHand, GrabItemStandingBothHands,
    GrabItemSitSingleHand, GrabItemSitBothHands, PlaceItemOnGroundSingleHand, PlaceItemOnGroundBothHands,
    PlaceItemStandingSingleHand, PlaceItemStandingBothHands, PlaceItemSitSingleHand, PlaceItemSitBothHands, SitOnPinReaction,
    Yelling, SitForBlownCandle, DetectPrankStanding, EatCakeStanding, WatchPortrait, SeeingNails, LookIntoMirror,
    ReactionOnSpiderAttack, SitAndReadBook, GangamDance, SnakeDance, HeadSpinDance, HappyToWatchTV, SadToWatchTV,
    FootStepInAnimalTrap, EatWhileStanding, Excercise, OilSlip, MakeUp, SitAndShievering, SitAndSleep, BrushHair, SetHair,
    FallFromPoolChair, RelaxOnPoolChair, TurnOnTvForceFully, FixTV, SitDrinkTeaAndPlaceCup, SitGrabCupAndDrinkTea, Dusting,
    CakeHitOnFaceReaction, CakeHitOnBodyReaction, ItemHitInBelly, HappyOnNewHairColor, ReactioOnBaldy, ReactionForGumInHair,
    TakeBath, PoolSideFall, SitOnPoolChair, OpenShower, ShiveringSit, LightFireExplosion, LightFireSimple,
    JelloDetectionWhileStanding, StuckInJello, SitAndRelaxInSauna, SenseBadSmell, BeatingDoor, Coughing, SmellMeal, Cooking,
    SitAndReadNewspaper, Drinking, LittleCurrentShockWithMic, HugeCurrentShock, BeesBitten, BeesDetection,
    PlayingDrumWhileSittingLoop, PlayDrumToBlast, Singing, Sit_W_Holding_Stirr, Sit_W_Holding_Pan_Bottle,
    Sit_W_Holding_Pan_Box, OpenFridge_CollectItem, OpenDrawer_CollectItem, ReactionOnSeeingRats, ReactionOnScareFromRats,
    CallingForParcel, SitAndUseLaptop, CallBoyFriend, SeeWormsAndShock, CookedChowminGood, BellReaction,
    DrinkTeaDizzyAndSleep, ReactionForCreditCardPrank, FindingCreditCard, ReactionOnChowmin, TakeHotCompliments,
    ApplyFaceMaskToFace, RemoveMaskSmoothly, RemoveMaskHarshly, ApplyFoundationOnFace, WellComeBoyFriend,
    SeeMirrorAfterGorvinRanAway, ApplyTannicFoundationOnFace, MakeMindForIceSki, FindSomethingInChest, PrepareChristmasTree,
    BlastBombsOnTree, DrinkEggNogLevelComplete, DrinkEggNogLevelFail, SmellEggNogLevelFail, SkiAndFall, RunWithHandsOnBack,
    MakeBlenderInStart, SeeFireWorks, LitRocket = 130, LitARocketAndFly, OpenWindowAndSneeze, GrabAndWearJacket,
    IchingVeryBadly, ShieveringWithBlanket, ItchingWalk, PlaceChampagneAndApplause, TalkAboutChampagneSurprise,
    OpenChampagneAndShowered, JoggingLoop, TiredAndMotivateDuringJogging, RunFastAndTryToStop, FallFromTredmill, SighOfRelief,
    KickCat, TakeSelfieWithCakeAndTextGorvin, ReactionOnChocolateTartBlast, CheckHeadPieceAndBadge,
    PlaceBadgeOnGorvinAndHypnotise, VexaHypnotised, PlaceTurkeyInOven, KickOvenDoor, UsingFireExtinguisher, UsingSandBucket,
    FireExtinguished, GetAngryAndThrowFireE, SurpriseToSeeFire, TurkeyEating, FillSlimeInEggsAndSelfPraise,
    ShowOffAndBreakEasterEgg, SelfPraiseWhileShowingStatue, ReactionAfterSlimeEggBlast, SitAndThinkAboutTrampoline,
    ThinkAboutPrankWithQuorrin, SeeSkateBoardAndCouldNotResist, sitAndThinkAboutTangoDance, CheerUpQuorrinForMakingStatue,
    CatWalking, Laughing = 200, Dancing, Sneezing, ThrowBackItem, HeadHit,
}

/// <summary>The animator's "FaceState".</summary>
public enum Enemy_Face_States { IdleFace, AngryFace, HappyFace, ScaredFace, ShockedFace, PainFace, LowHitOnFace, Sleep }

/// <summary>The animator's "HoldItemTwoHandsState".</summary>
public enum Enemy_Hold_Item_WithTwoHands { OneItem, TwoItems }

/// <summary>Her animator's layers, by index.</summary>
public enum AnimationLayerNames { MainLayer, OneArmLayer, TwoArmLayer, FaceLayer, LeftArmLayer }

/// <summary>The body parts that props attach to.</summary>
public enum CustomBodyParts { LeftHand, RightHand, Face, Head, FootRight, FootLeft, Torso, Spine, SpineMiddle }
