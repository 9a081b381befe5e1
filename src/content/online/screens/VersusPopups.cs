/*
 * Adds the Versus button to the main menu, the popup it opens and the notices that follow from it.
 * Add makes the popups first and wires the buttons afterwards, because Shows and Hides need the
 * roots as targets. Plain steps from one popup to the next are done with Hides and Shows, while
 * decisions go to components placed on the popup roots. A player short of coins can go from the
 * fee notice to the store notice or to the advice on replaying levels.
 */
using Hexbury.Content.Online;

namespace Hexbury.Content.Screens;

/// <summary>The main menu's way into a match, and its popups for someone who is short of the fee.</summary>
static class VersusPopups
{
    public static void Add(SceneObject screen, AutoLayout entries, MainMenu menu, MenuHeadeHandler header)
    {
        var (root, card, _) = screen.AddPopup("Versus popup", "Versus", 820, 560, Tone.Blue);
        // Hidden returns the root, so this one line both hides the popup and makes the button that
        // opens it.
        entries.AddButton("Versus", Tone.Blue, Icon.People, 300, 68).Shows(root.Hidden()).Owner.Order = 1;
        card.AddCloseButton().Hides(root);
        AddSide(card, -1, MatchArt.Thief, Tone.Blue, $"Steal a gift: {Constant.MultiplayerWinRewardForTheif} <icon=coin>");
        AddSide(card, 1, MatchArt.Teacher, Tone.Red, $"Catch him: {Constant.MultiplayerWinRewardForTeacher} <icon=coin>");
        card.AddHeading("VS", 90, 180).Tinted(Palette.Butter).At(0, 90).Rolled(6).Throbbing();
        card.AddText("Play against a friend. If nobody comes, you face Vexa herself.", 22, 740).Tinted(Tones.Faded).At(0, -124);

        var free = screen.AddNotice("Free entry", "Watch an advert, and your next match is free.", Tone.Purple);
        var poor = screen.AddNotice("Not enough coins", $"A match costs {Constant.MultiplayerFees} <icon=coin>", Tone.Yellow,
            width: 860);
        var store = screen.AddNotice("Short of coins?", "The store has more ways to earn them.", Tone.Yellow);
        var replay = screen.AddNotice("Earn coins",
            $"Every prank that you pull off pays {Constant.REWARDS.LEVELCOMPLETECOINS} <icon=coin>, "
            + "and so does a level that you play again.", Tone.Green);
        var noAdvert = screen.AddNoAdvertNotice();

        var ways = card.AddRow(22).At(Anchor.Bottom, 0, 42);
        var entry = root.Add(new MultiplayerEntry { mMainMenu = menu, notEnoughCoins = poor.Root });
        // The button starts hidden and the entry component keeps its object, so that the component
        // can reveal it. Until then Find a match is the one way on.
        entry.freeEntryButton =
            ways.AddButton("<icon=advert> Free entry", Tone.Purple, width: 260, height: 76).Named("Free entry")
            .Shows(free.Root).Hidden().Owner;
        ways.AddButton($"Find a match  <icon=coin> {Constant.MultiplayerFees}", width: 400, height: 76).Named("Find a match")
            .WithKey(Key.Enter).Shining().Calls(entry, nameof(entry.FindMatch));

        var offer = free.Root.Add(new FreeMultiplayerEntryHandler { mMainMenu = menu, VideoNotAvailablePopUp = noAdvert });
        // There is no Hides here, so putting the notice away is left to ClosePressed.
        free.Card.AddCloseButton().Calls(offer, nameof(offer.ClosePressed));
        free.AddAnswers().AddButton("<icon=advert> Watch", Tone.Purple).Named("Watch for entry")
            .Calls(offer, nameof(offer.FreeMultiplayerEntryPressed));

        var (coins, answers) =
            (poor.Root.Add(new GetCoinsPopup { mMainMenu = menu, VideoNotAvailablePopUp = noAdvert }), poor.AddAnswers());
        // Closing does two things: it tells the menu that the player gave up, and it hides the
        // notice.
        poor.Card.AddCloseButton().Calls(menu, nameof(menu.NotEnoughCoinsCancelPressed)).Hides(poor.Root);
        answers.AddButton("Get coins", Tone.Yellow, Icon.Basket).Calls(coins, nameof(coins.OnBuyButtonPressed))
            .Hides(poor.Root).Shows(store.Root);
        // Unlike its neighbours this answer has no Hides, so the press itself leaves the notice
        // open.
        answers.AddAdvertCoins().Calls(coins, nameof(coins.OnShowVideoPressed));
        answers.AddButton("Play levels", Tone.Green, Icon.Play).Hides(poor.Root).Shows(replay.Root);

        replay.Root.Add<EarnCoinsByPlayingLevels>();
        var replies = replay.AddAnswers();
        replies.AddButton("Not now", Tone.Dark).WithKey(Key.Escape).Hides(replay.Root);
        replies.AddButton("To the levels", Tone.Green, Icon.Play).Hides(replay.Root)
            .Calls(menu, nameof(menu.ShowLevelSelectionScreen));

        // Neither answer hides the notice itself; both report to the component on its root. Open
        // store also calls the header, which has the coins menu.
        var (notice, choices) = (store.Root.Add<GetCoinsPopup_Stungun>(), store.AddAnswers());
        choices.AddButton("Not now", Tone.Dark).WithKey(Key.Escape).Calls(notice, nameof(notice.OnOkPressed));
        choices.AddButton("Open store", Tone.Yellow, Icon.Basket).Calls(notice, nameof(notice.OnBuyButtonPressed))
            .Calls(header, nameof(header.ShowCoinsMenu));
    }

    /// <summary>
    /// side is -1 or 1 and multiplies the x of 220, so the thief lands at -220 and the teacher at
    /// 220. Measured from centres, the window reaches down to 84 - 125 = -41 and the prize text
    /// starts at -70 + 20 = -50, which leaves a gap of 9. The photo edge is added last so that it
    /// lies over the portrait.
    /// </summary>
    static void AddSide(SceneObject card, int side, Texture portrait, Tone tone, string prize)
    {
        var window = card.AddBox("Side", 240, 250).At(side * 220, 84).With(new Picture { Colour = tone.Colour.Lighter(0.35f) });
        window.AddRays(238, Colour.White);
        window.AddSurface(portrait).Stretched();
        window.AddSurface(HudArt.PhotoEdge).Stretched();
        card.AddText(prize, 24, 300, 40).Bold().At(side * 220, -70);
    }
}
