namespace Hexbury.Menus;

/// <summary>The kinds of prize. From the egg on they are the teaser mode's props.</summary>
public enum RewardItemNames
{
    Coin, Stungun, Egg, Cake, BurgerBomb, ElectricShock, Cockroaches, IceBucket, Rat, RevolvingChair, Dance, GiftBoxWithPunch,
    HoneyBeeHive, FacePaint, SlingShot,
}

/// <summary>A prize of the gift calendar or the fortune wheel.</summary>
public sealed class RewardItem
{
    public RewardItemNames name;
    public int rewardQuantity;
    public Texture rewardThumbnail;

    /// <summary>What it pays now: coins grow with each week of gifts.</summary>
    public int Paid => name == RewardItemNames.Coin ? rewardQuantity * GiftCalendar.WeekFactor : rewardQuantity;

    public string Description => $"{Paid} {name}{(Paid > 1 ? "s" : "")}";
}

/// <summary>Where the player stands in the run of daily gifts.</summary>
public static class GiftCalendar
{
    public const int Days = 7;

    public static int Claimed => PreferenceManager.GetLatestDailyRewardIndex();

    /// <summary>The day of the week whose gift is next, from 0.</summary>
    public static int Day => Claimed % Days;

    public static int WeekFactor => Claimed / Days + 1;

    /// <summary>Whether midnight has passed since a saved claim, or there has never been one.</summary>
    public static bool IsDueAgain(string claimTime) => SavedDate.Read(claimTime) is not { } time || Clock.Now.Date > time.Date;
}
