/*
 * Lays out the mission in which Vexa's toy order is sent to the children's home. The note gives
 * the password, the card goes into the reader, and the laptop's screen reports back through
 * moments for login, wrong password, payment and either address. Payment ends the last step, but
 * the payoff waits for donated, which comes only after the receipt has been on show. Deliver then
 * stages the parcel scene, timed by the marks of the Thanked act in SpreeProps.
 */
using static Hexbury.Content.Episodes.SpreeProps;

namespace Hexbury.Content.Episodes;

/// <summary>Her shopping, given away from her own laptop.</summary>
public sealed class Spree() : Mission(2, 1, "Shopping Spree",
    "Vexa is buying every toy in town so that no child can have one. Get at her laptop and change the address.")
{
    /// <summary>
    /// Seconds from the payment until the laptop is hidden. The donated trigger follows 0.1 later,
    /// at 5.6, so the payoff does not begin behind the open screen.
    /// </summary>
    const float ReceiptTime = 5.5f;

    protected override void Build(Layout m)
    {
        m.Opening(Study.Chair, Shopping, Shot.Medium.Seated.Around(22)
            .Moved(-0.45f, 0, 0), "Every toy in town is in her basket...")
            .Says("gloat", Lines.Cackle).Begun.Reveal(m.Root.Add(SpreeScreens.Chat()));
        m.Routine(TaskName.Drinking, TaskName.LookIntoMirror1, TaskName.HappyToWatchTv, TaskName.MakeUp1,
            TaskName.StandAndCheckHerNails1, TaskName.Cooking);
        m.Treasure(stars: [Living.Mantelpiece, Bathroom.Counter, Nursery.ChangingTable], can: Dining.TableCentre);

        var (read, loggedIn, wrong) = (m.Moment("Note read"), m.Moment("Logged in"), m.Moment("Wrong password"));
        var (paid, donated, kept) = (m.Moment("Paid"), m.Moment("Donated"), m.Moment("Sent to Vexa"));
        m.Prop(Memo, Kitchen.SideCounter).Opening(SpreeScreens.Note(m, read), "Her note", new Vector3(0.4f));
        var card = m.Item(CreditCard, Bedroom.DressingTable);
        m.Prop(Reader, Study.DeskEnd);
        // The card shown here stands in the reader's slot: the offset of -0.06 is the slot's own z
        // in the Reader mesh, and at 0.06 the card's foot is sunk a little below the top at 0.07.
        var inserted = m.Spot("Card reader", Study.DeskEnd, new Vector3(0.35f)).Takes(card)
            .Reveal(m.Prop(CreditCard, Study.DeskEnd.Offset(0, 0.06f, -0.06f)));

        var laptop = SpreeScreens.Laptop(m, inserted, kept);
        (laptop.sucessPoint, laptop.timeToHideLaptop, laptop.timeToShowPoint) =
            (donated.Trigger, ReceiptTime, ReceiptTime + 0.1f);
        laptop.onCorrectPassword.Show(loggedIn.Play(Sounds.Reward).Trigger);
        laptop.onWrongPassword.Show(wrong.Trigger);
        laptop.onPaymentSuccessful.Show(paid.Trigger);
        var lid = m.Prop(Laptop, Study.Desk).Opening(laptop.Owner, "Her laptop", new Vector3(0.5f, 0.4f, 0.4f));
        // The lid is barred at once, because the receipt stays up for some seconds yet and the
        // laptop must not be opened for a second order.
        paid.Play(Sounds.Coins).Forbid(lid).Start(new Truce());
        // Her own address ends the mission: the screen is put away first, so that her cackle and
        // the loss are not hidden behind it.
        kept.Hide(laptop.Owner).Say(Lines.Cackle).Lose();
        m.Alarms(wrong, Study.Centre);

        // A player who knows the password may log in without the note. Without the second moment
        // this step would stay open after the login.
        m.Step("Find the note about her password in the kitchen", doneBy: read.Or(loggedIn), ["It stands near the cooker."]);
        // The first mission of its episode, and so maybe a player's first word of the upstairs: it says how to get there.
        m.Step("Find her credit card upstairs. The stairs are in the hall, by the front door", doneBy: card.Taken,
            ["Try the dressing table in her bedroom."]);
        m.Step("Put the card into the reader in her study", doneBy: inserted, ["The reader is on her desk, by the laptop."]);
        m.Step("Log in to her laptop", doneBy: loggedIn, ["Whose portrait hangs in every room?", "The password is Vexa."]);
        // Done by paid and not by donated, so the step is ticked at the click and not 5.6 seconds
        // later.
        m.Step("Send the toys to the children's home", doneBy: paid, ["Choose the green button, not her own address."]);

        Deliver(m, donated);
    }

    protected override SceneObject Emblem()
    {
        var stage = Props.Make(Laptop);
        stage.Put(Toys, 0.42f, 0, 0).Scaled(0.32f);
        return stage;
    }

    static void Deliver(Layout m, Moment donated)
    {
        var path = new Place(0, 0, 27.9f);
        var wide = new Shot(new(0.9f, 1.5f, 3.1f), new(0, 1.15f, 0), 52);
        // The names "greed", "dazed" and "bawl" are marks in the Thanked act. Lines and camera
        // cuts wait for them, so the names must be the same in both places.
        var payoff = m.Payoff(donated, from: path.Ahead(-1.8f), at: path, Thanked, wide)
            .Says("greed", Lines.Pleased).Cut("dazed", Shot.CloseUp.Moved(0, -0.72f, -0.2f).Raised(0.3f))
            .Says("dazed", Lines.Groan).Cut("bawl", wide with { Eye = new(0.3f, 1.3f, 2.5f), Target = new(0, 0.9f, -0.4f) })
            .Says("bawl", Lines.Sob);

        var doorstep = path.Ahead(0.8f);
        var parcel = m.Prop(Parcel, doorstep);
        // The lid lies at 0.6, the height of the parcel. The heart waits inside at a tenth of its
        // size, so its middle is only 0.2 + 0.114 = 0.314 above the step, well below the lid.
        var (lid, glove) = (m.Prop(ParcelLid, doorstep.Up(0.6f)), m.Prop(HeartOnSpring, doorstep.Up(0.2f)).Scaled(0.1f));
        payoff.Begun.Reveal(parcel, lid, glove).Play(Sounds.DoorBell);
        // The heart grows to full size in 0.18 seconds and its middle reaches 0.2 + 1.14 = 1.34,
        // the height of her face. It later sinks to -0.55, which leaves the heart at about 0.59,
        // level with the parcel's rim.
        payoff.At("pop").Play(Sounds.Boing).Play(Sounds.Punch).Say(Lines.Oof).Resize(glove, 1, 0.18f)
            .Move(lid, doorstep.Offset(-3, 5, 0).Position, 0.6f, Ease.OutQuad)
            .Reveal(m.Prop(Effects.Confetti(), doorstep.Up(0.6f)))
            .After(0.6f).Hide(lid).Move(glove, doorstep.Up(-0.55f).Position, 0.5f, Ease.OutBounce);
        var stars = m.Worn(Effects.Stars(), "Head", Space.Up * 0.3f);
        payoff.At("dazed").Reveal(stars).Play(Sounds.Dizzy);
        // The stars, the heart and the parcel go before the children come, which clears the front
        // of the picture for her tantrum.
        var party = payoff.At("bawl").Hide(stars, glove, parcel).Play(Lines.ChildCheer).Reveal(m.Worn(Effects.Tears(), "Head"));
        foreach (var (child, side) in new[] { (Children.Boy, 1), (Children.Girl, -1) })
        {
            // The side is 1 or -1 and mirrors the whole group. The turn has the opposite sign, so
            // both children look inwards at her, with the toys further out and behind them.
            party.Reveal(m.Prop(child.Performing(ChildActs.Cheer), path.Offset(side * 1.15f, 0, -0.3f).Turned(-side * 20)),
                m.Prop(Toys, path.Offset(side * 2, 0, -0.9f)), m.Prop(Effects.Confetti(), path.Offset(side * 2, 1, -0.9f)));
        }
    }
}
