namespace Hexbury.Teaser;

/// <summary>
/// The values of her animator's "State" in the teaser scene. Each clip puts it back to 0, so that it can be repeated.
/// </summary>
public enum TeaserModeAnimations
{
    IDLE = 1, SlapFromLeft, SlapFromRight, PunchOnFace, PunchOnBelly, LeftFootLowHit, LeftFootHighHit, RightFootLowHit,
    RightFootHighHit, ChalkOnFace, ChalkOnBody, PaperOnFace, PaperOnBody, EggOnFace, EggOnBody, CakeOnFace, CakeOnBody,
    BombReaction, DefibrillatorReaction, CockroachReaction, Fall, YourTimeIsOver, SeeingNails, Yawn, IceBucketReaction,
    Dance1, Dance2, Dance3, RatReaction, FacePaintReaction, GiftBoxRection, HoneyBeeReaction, SlingShotReactionOnFace,
    RevolvingChairReaction, SlingShotReactionOnBody, Knock,
}
