/*
 * Enters the teaser mode with the help of TeaserWalk, then spins the wheel twice and compares each
 * prize shown with what the player gained. Both spins share one loop and differ only in the action
 * that starts them. Belongings adds coins and items together, so either kind of prize moves the
 * same total.
 */
namespace Hexbury.Playtest;

/// <summary>Opens the teaser mode's gift box, and spins for nothing and for an advert.</summary>
sealed class GiftBoxWalk : Walkthrough
{
    public override string Name => "gift-box";

    public override void WriteSave(int seed) => Tester.SaveAsReturning(level: 3);

    public override void Play(Tester player)
    {
        TeaserWalk.EnterByAdvert(player);
        TeaserWalk.DoTheTutorial(player);
        player.Until(() => player.CanClick("Gift box"));
        player.Look("gift box");
        player.Click("Gift box");
        player.Look("wheel");
        var wheel = World.Get<FortuneWheel>();
        foreach (var spin in new Action[] { () => player.Click("Free spin!"), () => player.WatchAdvert("Spin again") })
        {
            var before = Belongings();
            spin();
            player.Until(() => player.CanClick("Claim"));
            player.Look("prize");
            // Takes the number before the first space, so "3 keys" would give 3. The gain is
            // measured before Claim is clicked, so it must already be credited by then.
            player.Check(Belongings() - before == int.Parse(wheel.rewardQuantity.Text.Split(' ')[0]), "to get what was shown");
            player.Click("Claim");
        }
        player.Wait(1);
        player.Press(Key.Escape);
        var hub = World.Get<TeaserModeUIController>();
        player.Check(!wheel.fortuneWheelPopup.Shown && !hub.goBackConfirmationpopup.Shown);
        player.Check(hub.Quantity.Select(label => int.Parse(label.Text)).SequenceEqual(TeaserInventoryManager.itemQuantities));
        player.Until(() => player.CanClick("Gift box"));
    }

    static int Belongings() => Wallet.Coins + TeaserInventoryManager.itemQuantities.Sum();
}
