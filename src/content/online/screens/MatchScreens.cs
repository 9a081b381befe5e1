/*
 * Assembles the screens of a match under one root and returns it. Build creates the controller,
 * ties it to the match, then calls one Add method for each group of screens. The small helpers at
 * the end make pieces for those screens to share.
 */
namespace Hexbury.Content.Online;

/// <summary>Builds and wires every screen of a match, from the back to the front.</summary>
public static partial class MatchScreens
{
    static readonly Template Puff = new("Puff", () => Effects.Puff(Palette.Cream, 1.6f));

    public static SceneObject Build(GameManagerMultiplayer match, NetConnectionManager connection)
    {
        var root = Kit.Screen("Match screens", HudLayer.Controls);
        // Links the two both ways before the Add methods run, since they fill in the fields of ui
        // and AddHud also writes to match.
        var ui = match.mUIControllerMultiplayer = root.Add(new MultiplayerUIController { gameManagerMultiplayer = match });
        AddHud(ui, match);
        AddConnecting(ui, match, connection);
        AddBriefing(ui, match);
        AddTrapChoice(ui, match);
        AddPause(ui);
        ui.Cinematic = root.AddSheet("Cinematic").Hidden();
        // The puff is passed as a template, so its factory runs when the template is used and not
        // here.
        ui.Cinematic.Add(new CinematicLevelEnd { mMultiplayerUIController = ui, myCam = match.myCam, puff = Puff });
        AddEndings(ui);
        return root;
    }

    static void AddPurse(Entity parent)
    {
        var purse = parent.AddCounter(Badges.Coin).Named("Coins").At(Anchor.TopRight, -28, -24);
        purse.With(new CoinCount { label = purse.Caption });
    }

    /// <summary>A number on a round badge.</summary>
    static Label AddCount(this Entity parent, Vector2 on, float x, float y, Tone tone = Tone.Yellow, float size = 84) =>
        parent.AddSurface(Skins.Round(tone), size, size).Named("Count").On(on, x, y).AddHeading("0", size * 0.48f, size).At(0, 3);

    static Button AddHome(Entity parent, MultiplayerUIController ui) =>
        parent.AddButton("Menu", Tone.Orange, Icon.Home, 220, 64).Named("Home").Calls(ui, nameof(ui.OnHomePressed));
}
