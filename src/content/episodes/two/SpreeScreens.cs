/*
 * Builds the HUD screens of the Spree episode: a chat on a phone, a note that hints at a password,
 * and a laptop with a login and a toy shop. Chat and Note return their screen, while Laptop
 * returns its controller, whose fields it fills with the sheets and buttons it makes. The story is
 * tied in through the Moments that a caller passes: closing the note triggers read, cardInserted
 * enables the shop's address buttons, and the cellar address triggers sentToVexa. The tables of
 * messages and passwords drive the layout, so a new entry also gets its own bubble or button.
 */
namespace Hexbury.Content.Episodes;

/// <summary>The chat, the note and the laptop of <see cref="Spree"/>.</summary>
static class SpreeScreens
{
    /// <summary>
    /// Laptop compares each button's word with this constant, so it has to stay among Passwords or
    /// no button would log in. It must also remain the answer to the riddle in Note.
    /// </summary>
    const string Password = "Vexa";
    /// <summary>
    /// Both the spacing of the bubbles and the scroll offsets in Chat come from this, so they
    /// change together. A bubble is 94 tall, which leaves a gap of 10.
    /// </summary>
    const float MessageHeight = 104;
    const int LockSeconds = 12;
    const int Bill = 99999, BillStep = 1213;

    static readonly string[] Passwords = ["Gorvin", Password, "Kittens", "Children", "Mother", "Porridge"];

    static readonly (bool Hers, string Text)[] Messages =
    [
        (true, "I am buying every toy in town!"),
        (false, "For the children? My angel!"),
        (true, "For my CELLAR. Not one child shall have one."),
        (false, "Oh. Dinner on Friday, then?"),
        (true, "Hush. I only have to find my card."),
    ];

    static readonly Texture ToyHeap = new Snapshot("toy heap", 360, 360, () => Props.Make(SpreeProps.Toys)) { Outline = 4 };

    /// <summary>Her phone. Each message but the last stays for two of the chat's steps.</summary>
    public static SceneObject Chat()
    {
        var screen = Kit.Screen("Chat", HudLayer.Panels);
        var phone = screen.AddCell(400, 570, Tone.Dark).At(Anchor.Right, -40, 50).Popping();
        var glass = phone.AddCell(368, 520, Tone.Teal).At(0, 4);
        glass.AddPicture(Gadgets.GorvinFace, 60).At(Anchor.TopLeft, 20, -12);
        glass.AddText("Gorvin <icon=heart>", 28, 240).Bold().Aligned(Anchor.Left).At(Anchor.TopLeft, 92, -24);
        var window = glass.AddWell(340, 420).At(Anchor.Bottom, 0, 20).With(new Clip());
        var thread = window.AddBox("Thread", 330, 0).At(Anchor.Bottom);
        foreach (var (index, (hers, text)) in Messages.Index())
        {
            // Index 0 gives y = -52 and index 1 gives -156, so the messages hang below the
            // thread's origin. Her side is 1, with the face at 134 and the bubble at -28; his side
            // mirrors that.
            var (side, y) = (hers ? 1 : -1, -(index + 0.5f) * MessageHeight);
            thread.AddPicture(hers ? Gadgets.VexaFace : Gadgets.GorvinFace, 58).At(side * 134, y);
            thread.AddCell(256, 94, hers ? Tone.Purple : Tone.Cream).At(side * -28, y).AddText(text, 21, 230, 78).At(0, 3);
        }
        // Five messages give nine steps, 0 to 8. Integer division pairs them, so the offsets run
        // 104, 104, 208, 208 and so on to a single 520, and the alert flag is true on the even
        // steps, where the offset grows. An offset of 104 puts the first message's centre at 52.
        // Both arrays are made from steps and so have equal lengths.
        var steps = Enumerable.Range(0, Messages.Length * 2 - 1).ToArray();
        return screen.With(new VexaChatController
        {
            chatAlert = Sounds.Pop,
            delayBeforeChat = 0.2f,
            chatArea = thread,
            chatAreaYPos = [.. steps.Select(step => (step / 2 + 1) * MessageHeight)],
            shouldChatAlertPlay = [.. steps.Select(step => step % 2 == 0)],
        });
    }

    public static SceneObject Note(Layout m, Moment read)
    {
        var screen = m.GadgetScreen("Note").With(new LevelBasedUI());
        var paper = screen.AddCell(480, 400, Tone.Yellow).Rolled(3).Popping();
        paper.AddText("Note to self", 34).Bold().At(0, 140);
        paper.AddText("My password is the one I love most in all the world.", 28, 400, 120).At(0, 44);
        paper.AddText("(NOT Gorvin.)", 28).Bold().Tinted(Palette.Plum).At(0, -44);
        // The keys belong to the button that triggers read, so closing the note by Enter or Escape
        // moves the story on as a click does.
        paper.AddButton("Aha!").At(0, -126).WithKey(Key.Enter).WithKey(Key.Escape, shown: false).Shows(read.Trigger)
            .Hides(screen);
        return screen;
    }

    public static LaptopUIController Laptop(Layout m, Moment cardInserted, Moment sentToVexa)
    {
        var screen = m.GadgetScreen("Laptop");
        screen.AddCell(1060, 50, Tone.Dark).At(0, -300);
        var glass = screen.AddDevice(920, 570, Tone.Blue);
        // The controller has to exist before the sheets, which are stored in its fields, and
        // before the buttons, which call its methods.
        var laptop = screen.Add(new LaptopUIController { lockScreenWait = LockSeconds });

        // Of the laptop's five sheets this one alone is not built hidden, so the login comes
        // first.
        var login = laptop.passwordScreen = glass.AddSheet("Password");
        login.AddPicture(Gadgets.VexaFace, 140).At(0, 160);
        login.AddHeading("Choose your password", 38).At(0, 56);
        // Fills rows of three: index 1 lands at (0, -40) and index 5 at (264, -128). The order of
        // Passwords therefore decides where the right word stands.
        laptop.buttons = [.. Passwords.Select((word, index) => login.AddButton(word, Tone.Purple)
            .At((index % 3 - 1) * 264, -40 - index / 3 * 88)
            .Calls(laptop, word == Password ? nameof(laptop.OnLoginSuccessful) : nameof(laptop.OnWrongPassword)))];
        login.AddText("Forgotten it? You left yourself a note in the kitchen.", 21, 700).At(0, -208);

        (laptop.welcomeScreen, laptop.welcomeScreenText) = Notice(glass, "Welcome", Gadgets.VexaFace);
        (laptop.lockScreen, laptop.lockScreenText) = Notice(glass, "Locked", Badges.Lock);
        (laptop.successfulPayment, laptop.successfulPaymentText) = Notice(glass, "Receipt", Badges.Gift);

        var shop = laptop.shoppingScreen = glass.AddSheet("Shop").Hidden();
        shop.AddHeading("<icon=gift> The Toy Barn", 42).At(0, 205);
        var basket = shop.AddCell(380, 380).At(-215, -34);
        basket.AddPicture(ToyHeap, 250).At(0, 52);
        basket.AddText("Every toy in town", 28, 340).Bold().At(0, -96);
        // The bill runs up as the shop opens, all the way to the price of every toy in town.
        basket.AddText("<icon=coin>", 28, 40).At(-64, -138);
        basket.AddText("0", 28, 120).Aligned(Anchor.Left).At(18, -138)
            .With(new NumberCounter { NumberToCount = Bill, Multiplier = BillStep });
        shop.AddText("Deliver to:", 30, 380).Bold().At(205, 116);
        Button[] addresses =
        [
            shop.AddButton("Vexa's cellar", Tone.Red, Icon.Lock, 390, 72).At(205, 40).Shows(sentToVexa.Trigger),
            shop.AddButton("The children's home", Tone.Green, Icon.Heart, 390, 72).At(205, -56)
                .Calls(laptop, nameof(laptop.OnPaymentSucessful)),
        ];
        // This label and the "Card accepted" one share a position, so cardInserted has to swap
        // them rather than just show the second.
        var noCard = shop.AddText("No card in the reader!", 24, 380).Bold().At(205, -150);
        cardInserted.Swap(noCard.Owner, shop.AddText("Card accepted", 24, 380).At(205, -150).Owner);
        // Both addresses start disabled and become interactable through cardInserted, so no order
        // can be placed before the card is in.
        foreach (var address in addresses) cardInserted.Call(address.Disabled(), nameof(address.Interactable), true);
        return laptop;
    }

    static (SceneObject, Label) Notice(Picture glass, string name, Texture picture)
    {
        var sheet = glass.AddSheet(name).Hidden();
        sheet.AddPicture(picture, 190).At(0, 90).Throbbing();
        // The label starts empty and is returned with its sheet, so that one assignment in Laptop
        // fills a matching pair of the controller's fields.
        return (sheet, sheet.AddText("", 36, 740, 130).Bold().At(0, -100));
    }
}
