/*
 * Numbers Gorvin's states by position, from Sit = 0 to GoingInCoffin = 18; ChangeAnimationState
 * passes them on as integers.
 */
namespace Hexbury.Teacher;

/// <summary>What Gorvin does: his animator's "GorvinState".</summary>
public enum Gorvin_Enemy_States
{
    Sit, Eating, ScaredOfWorms, GivingCompliments, GivingFlowers, ScaredOfTeacher, CrawlAfterBlast, ShotByCorkAndChampagned,
    SurprisedBySeeTortureRoom, HypnotizedByVexa, DishWashing, SleepOnSofa, Walk, SeeHypnotizedVexa, Working, Idle, Alert,
    Piano, GoingInCoffin,
}
