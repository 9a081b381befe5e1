/*
 * Names the props the teacher can be shown with. A name doubles as the lookup key of a template,
 * so its spelling is part of the data: WhiteBottleIngrdient has to match as it stands, and
 * renaming a member here means renaming its template too. RedirectToMe passes these values to
 * enemyAnimationEvents.GetEnemyObject to reach the actual prop. BrokenChair is the exception on
 * arrival, where ArrivalProp takes it from the environment instead of from her.
 */
namespace Hexbury.Teacher;

/// <summary>What she can hold or wear. Each names a template under "EnemyHandsItems".</summary>
public enum EnemyHoldingItems
{
    /// <summary>
    /// Numbered from 0 by position, with no member for "nothing", so a field left at its default
    /// means newsPaper. Inserting a name shifts the number of each one after it; adding at the end
    /// shifts none.
    /// </summary>
    newsPaper, mouseTrap, swellFingers, bowlWithCereals, MatchBox, MatchStick, FireCracker, CakePiece, OpenBook,
    bowlWithCereals2, pin, Dress1, Dress2, Dress, HairBrush, MakeUpBase, MakeUpStick, Spoon, StarsOnHead, BowlToDrop,
    RedCandleCake, BlueCandleCake, GreenCandleCake, CupInHand, spider, spiderOnFace, DustingCloth, BearTrapInFoot,
    BowlWithKetchup, OpenBookToDrop, TearsInEyes, Puke, SmokeFromEars, SnoringParticles, BrokenChair, BlueFireCracker,
    GreenFireCracker, PurpleFireCracker, BrownFireCracker, GlassOfWater, SwellFace, BeesAroundFace, CellPhone, CakePan,
    Stirrer, GreenBoxIngredient, WhiteBoxIngredient, GreenBottleIngredient, WhiteBottleIngrdient, ReciepeBook, BeeHive,
    RightHandStick, LeftHandStick, MicrophoneForLevelComplete, MicrophoneForLevelFail, NewspaperWithMusicPicture,
    StirrerForMixing, ElectricEffectOnBody, Gun, CakePanForDrop, RunningRats, ElectricShockOnRightHand, ForkInLeftHand,
    HandMirrorRightHand, FaceMask, FaceMaskForSmoothPeel, FaceMaskForRoughPeel, Flowers, BrushForFaceMask, Foundation,
    StirrerForCookingDish, ChowminInLeftHand, ChowminDishCoverInLeftHand, ChowminDishCoverInRightHand, CreditCard,
    ChowminOnHead, ChowminForFlyOnHead, FoundationSprayOnFace, SprayEffectOnFace, SprinklingOnFace, LeftShoeIceSki,
    RightShoeIceSki, Blender, WireInRightHand, WireInLeftHand, SmokeFromMouth, JacketInHand, ChampagneBurstingBottle,
    ChampagneBottleInRightHand, KnifeInLeftHand, BadgeInRightHand, HypnotiseCrownInLeftHand, HypnotiseCrownForWearing,
    HypnotiseCrownOnHead, Turkey, FireExtinguisher, SandBucket, Champaign, ChampaignCorkWithCover, EnemyHandSandBucket, Sweat,
    FireExtinguisherParticles, FireBucketParticles, BottleCover, ProjecileCork, SyringInLeftHand, EasterEggInRightHand,
    BatInRightHand, GreenBottleLiquid, WhiteBottleLiquid,
}
