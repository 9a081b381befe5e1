/*
 * Adds the main menu's row of tiles and ties each to what it opens. Gifts, Tasks and Leaders pass
 * their tile to the code that builds their screen, while Wheel and Character call methods of the
 * menu. The row hangs on menu.intro, so that must be set before AddDock is called.
 */
namespace Hexbury.Content.Screens;

public static partial class MainMenuScene
{
    /// <summary>The row of tiles in the bottom right corner, and the screens behind them.</summary>
    static void AddDock(SceneObject scene, SceneObject screen, MainMenu menu)
    {
        var dock = menu.intro.AddRow(12).Named("Dock").At(Anchor.BottomRight, -26, 18);
        GiftScreens.AddCalendar(screen, Tile("Gifts", Badges.Gift));
        AddPeek(Tile("Wheel", WheelArt.Emblem).Silent().Calls(menu, nameof(menu.ShowFortuneWheel)));
        TaskScreen.Add(screen, Tile("Tasks", Badges.Emblem(Icon.Tasks, Tone.Green)));
        LeaderboardScreen.Add(screen, Tile("Leaders", Badges.Trophy));
        menu.playerSelection = Tile("Character", CharacterScreen.Heads[0]).Silent()
            .Calls(menu, nameof(menu.PlayerSelectionPressed));
        // The tile starts with the first of these heads, so index 0 here matches what it shows at
        // the beginning.
        menu.selectionSprite = [.. CharacterScreen.Heads];
        CharacterScreen.Add(scene, menu);

        // A bubble on the wheel's tile turns over what it might give.
        static void AddPeek(Button tile)
        {
            var prizes = Prizes.Wheel().Select(prize => prize.rewardThumbnail).ToList();
            var bubble = tile.AddPicture(Badges.Disc, 50).Named("Peek").Tinted(Palette.Cream).On(Anchor.TopRight, -14, -4);
            bubble.AddPicture(Badges.Ring, 50).Tinted(Palette.Ink);
            // Needs at least one prize on the wheel, since an empty list would throw here.
            var prize = bubble.AddPicture(prizes[0], 36);
            bubble.With(new ShuffleSprites { myImage = prize, sprites = prizes });
        }

        Button Tile(string name, Texture emblem)
        {
            var tile = dock.AddCell(112, 108).Named(name).Clickable();
            tile.AddPicture(emblem, 66).Named("Emblem").At(Anchor.Top, 0, -7);
            tile.AddText(name, 18, 104).Bold().Named("Caption").At(Anchor.Bottom, 0, 11);
            return tile;
        }
    }
}
