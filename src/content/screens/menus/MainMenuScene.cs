/*
 * Builds the main menu: a 3D stage with a screen in front, whose buttons mostly call one MainMenu
 * component. That component is created early and filled in as the parts are made, because later
 * steps such as AddDock read from it. The front page's own widgets go under the intro sheet, while
 * popups are given the whole screen, so the front page can be hidden without them.
 */
namespace Hexbury.Content.Screens;

/// <summary>The main menu, in front of the house.</summary>
public static partial class MainMenuScene
{
    public static SceneObject Build()
    {
        var scene = new SceneObject();
        var stage = scene.Add(MenuStage.Build());
        var screen = scene.Add(Kit.Screen("Menu"));
        var menu = screen.Add<MainMenu>();
        // The group on the town backdrop is kept for the ScenePreparer at the end of Build, which
        // takes it as its curtain.
        var curtain = screen.AddTown().Add<UiGroup>();
        var intro = menu.intro = screen.AddSheet("Intro");
        menu.canvases = [intro, stage.Child(MenuStage.Keeper)];
        // Found by name and kept in the order of Children.All, so each child must stand on the
        // stage under exactly that name.
        menu.stageCharacters = [.. Children.All.Select(child => stage.Child(child.Name))];

        var side = intro.AddBox("Side", 500, 600).At(Anchor.Left, 36, 10);
        side.AddLogo(100).At(Anchor.Top);
        var entries = side.AddColumn(18).Named("Entries").At(Anchor.Top, 0, -200);
        entries.AddButton("Play", Tone.Green, Icon.Play, 340, 96).WithKey(Key.Enter).Shining().Silent()
            .Calls(menu, nameof(menu.ShowLevelSelectionScreen));
        Teasing.TeaserEntry.Add(entries, menu);
        entries.AddButton("Store", Tone.Yellow, Icon.Basket, 300, 68).Silent().Calls(menu, nameof(menu.StoreBtn));

        var header = intro.AddHeaderStrip();
        AddSaveNotice(intro);
        (menu.CoinsValueInMenu, menu.StarValueInMenu) = (header.coinsText, header.starsText);
        var extras = intro.AddColumn(16).Named("Extras").At(Anchor.TopRight, -26, -96);
        extras.AddButton($"<icon=advert> +{Constant.RewardedforVid} <icon=coin>", Tone.Purple, width: 170, height: 58)
            .Named("Free coins")
            .Calls(menu, nameof(menu.GetFreeCoins));
        Promotions.Add(screen, extras, menu);
        GiftScreens.AddBonus(screen, extras);
        AddDock(scene, screen, menu);

        var corner = intro.AddRow(14).Named("Corner").At(Anchor.BottomLeft, 26, 22);
        corner.AddRoundButton(Icon.Exit, Tone.Red).Named("Quit").Calls(corner.Owner.Add<QuitButton>(), nameof(QuitButton.Quit));
        corner.AddRoundButton(Icon.Settings).Silent().Calls(menu, nameof(menu.OnSettingButtonPressed));
        intro.AddHeading("", 18, 120).Aligned(Anchor.Left).At(Anchor.BottomLeft, 192, 26).With(new VersionUpdate());

        VersusPopups.Add(screen, entries, menu, header);
        menu.settingPopUp = SettingsPopup.Add(screen, menu);
        ConsentPopups.AddFirstQuestion(screen);
        // Added to the screen after the popups, so that it comes later among the children and lies
        // over them.
        menu.waitingBG = screen.AddWaiting().Popping(from: 1).Hidden();
        scene.AddChild("Preparer")
            .Add(new ScenePreparer { curtain = curtain, scenes = [SceneNames.Menu, SceneNames.GamePlay_OptimizeEnv, SceneNames.GamePlayTeaserMode] });
        return scene;
    }

    /// <summary>On the garden path: right of the entries, below the corner on the right, above the tiles and before Vexa.</summary>
    static void AddSaveNotice(SceneObject intro)
    {
        // The column gets a Picture of its own as a background, and the padding of 18 keeps the
        // text off its edge.
        var plate = intro.AddColumn(10).Named("Save notice").At(Anchor.Left, 470, -140)
            .With(new Picture { Texture = Skins.Cell(Tone.Dark) });
        plate.Padding = new Insets(18);
        // The component sits on the intro and not on the plate, so it is not switched off along
        // with the plate. Both headings start empty and grow with the text they are given.
        intro.Add(new SaveNotice
        {
            plate = plate.Owner,
            cannotSave = plate.AddHeading("", 20, 320).Growing(),
            couldNotRead = plate.AddHeading("", 20, 320).Growing(),
        });
    }
}
