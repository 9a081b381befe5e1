/*
 * Offers the game's own modes from one table, Modes. Add makes a tile, a hidden popup and a page
 * for each row, and gives them to PromotionOfTheDay; Switch wraps the same rows' pictures in an
 * ABTesting. Both go by row order, so a row's page and its picture share an index.
 */
namespace Hexbury.Content.Screens;

/// <summary>The main menu's tip of the day, which points to one of the game's own modes.</summary>
public static class Promotions
{
    /// <summary>
    /// Switch reads rows 0, 1 and 2 by number, so fewer than three would throw, and a fourth would
    /// get a page but no detail. Opens is the name of a MainMenu method, called from the page's
    /// button.
    /// </summary>
    static readonly (Texture Picture, string Slogan, string Words, string Opens)[] Modes =
    [
        (Portraits.Gloating, "Wipe that smile off!", "Seven episodes of pranks wait behind her front door.",
            nameof(MainMenu.ShowLevelSelectionScreen)),
        (WheelArt.Emblem, "Feeling lucky?", "Every slot of the fortune wheel is a prize, and the first spin is free.",
            nameof(MainMenu.ShowFortuneWheel)),
        (Portraits.Pranked, "No sneaking needed!", "In teaser mode she stands still and you throw the cake.",
            nameof(MainMenu.TeaserModeButtonPressed)),
    ];

    public static ABTesting Switch() =>
        new() { Pebblewick_CP_Detail = Detail(0), Moonlark_CP_Detail = Detail(1), Thornvale_CP_Detail = Detail(2) };

    public static void Add(SceneObject screen, Entity column, MainMenu menu)
    {
        var popup = screen.AddPopup("Promotion", "Try this", 900, 450, Tone.Teal);
        popup.Root.Hidden().Add<PromotionPanelHandler>();
        popup.Card.AddCloseButton().Hides(popup.Root);
        var tile = column.AddButton("Try this", Tone.Teal, width: 170, height: 58).Shows(popup.Root);
        tile.Caption.Stretched(44, 2, 10, 9);
        screen.Add(new PromotionOfTheDay
        {
            small = tile.AddPicture(null, 56).On(Anchor.Left, 26, 8),
            large = popup.Card.AddPhoto(null, 320, 320, Tone.Teal).At(Anchor.Left, 46, -10).Emblem.Sized(310, 310),
            pages = [.. Modes.Select(mode =>
            {
                // The pages are all laid on the same spot beside the large picture, so they can be
                // read only one at a time.
                var page = popup.Card.AddBox(mode.Slogan, 470, 320).At(Anchor.Right, -40, -10);
                page.AddHeading(mode.Slogan, 40, 470, 70).Tinted(Palette.Butter).At(Anchor.Top);
                page.AddText(mode.Words, 26, 430, 120).At(0, 14);
                page.AddButton("Take me there", width: 300, height: 72).At(Anchor.Bottom).WithKey(Key.Enter).Hides(popup.Root)
                    .Calls(menu, mode.Opens);
                return page;
            })],
        });
    }

    /// <summary>
    /// One texture serves both sizes; the small and large frames in Add do the scaling.
    /// </summary>
    static GameCP Detail(int variant) => new() { SMALL_CP = Modes[variant].Picture, LARGE_CP = Modes[variant].Picture };
}
