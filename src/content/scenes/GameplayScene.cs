using Hexbury.Content.House;

namespace Hexbury.Content.Scenes;

/// <summary>
/// The scene in which missions are played: the house, the player, Vexa and the HUD. The spawner adds the level.
/// </summary>
public static class GameplayScene
{
    public static void Register()
    {
        SceneLoader.Register(nameof(SceneNames.GamePlay_OptimizeEnv), () => Online.MatchScene.AddModeSwitch(Build()));
        SceneLoader.Register(nameof(SceneNames.GamePlay_Halloween), HalloweenScene.Build);
        Online.MatchScene.Register();
        GameplayPlayer.Register();
    }

    const float RadioVolume = 0.35f, RadioRange = 14;

    /// <summary>Behind the open window of the house across the road from the gate.</summary>
    static readonly Vector3 NeighboursRadio = new(8, 1.6f, 45.8f);

    public static SceneObject Build()
    {
        var scene = Build(SceneNames.GamePlay_OptimizeEnv, Sky.Day, Tunes.Sneaking, Sounds.Garden);

        // By day the neighbours have their radio on, on whichever station it was left.
        var radio = scene.AddChild("Neighbour's radio", NeighboursRadio);
        radio.Add(new SoundSource { Loop = true, Volume = RadioVolume, Spatial = 1, FarDistance = RadioRange });
        radio.Add(new RandomBGAudioManager { audioClips = [Tunes.Disco, Tunes.Winter] });
        return scene;
    }

    internal static SceneObject Build(SceneNames name, Sky sky, SoundClip tune, SoundClip outdoors)
    {
        var scene = new SceneObject($"{name}");

        // In the order of their creation: the HUD needs the manager, and the player announces himself to the HUD.
        var game = AddManagers(scene);
        var hud = scene.Add(HudScreens.Build(game).Root);
        scene.AddChild("Players").Add(new CharacterSelector { movementJoystick = hud.GetBelow<Joystick>() });

        var house = Plot.AddTo(scene, game, BearTraps.Set, AddGoldenKey(scene));
        game.environmentManager.gameSeasons = Seasons.For(house);
        GameplayThrowables.AddTo(scene);
        VexaRig.AddTo(scene, game);
        scene.AddChild("Atmosphere").Add(new Atmosphere { Sky = sky });
        var music = scene.AddChild(HUD.AmbienceName)
            .Add(new SoundSource { Clip = tune, Volume = HUD.AmbienceVolume, Loop = true });
        music.Owner.Add(new BGSoundHandler { audioSource = music, normalClip = tune, halloweenClip = Tunes.Halloween });
        scene.AddChild(HUD.ExteriorName)
            .Add(new SoundSource { Clip = outdoors, Volume = HUD.ExteriorVolume, Loop = true, PlayOnEnable = true });
        return scene;
    }

    static GameManager AddManagers(SceneObject scene)
    {
        var managers = scene.AddChild("GameManager");
        managers.Tag = Constant.TAG.MANAGER;
        var game = managers.Add<GameManager>();
        managers.Add<LayerRules>();
        game.inventoryManager = managers.Add<InventoryManager>();
        game.environmentManager = managers.Add<EnvironmentManager>();
        game.levelSpawner = managers.Add<LevelSpawner>();
        return game;
    }

    // It waits deep under the lawn until its booster sends it flying to the player.
    static ItemCollection AddGoldenKey(SceneObject scene) =>
        scene.Add(DoorKeys.GoldenKey.PickUp().Owner).At(0, -30, 0).Get<ItemCollection>();
}

/// <summary>Tells the physics which layers pass through each other.</summary>
public sealed class LayerRules : Component
{
    protected override void OnCreate()
    {
        LayerPairs.Set(GameLayers.Player, GameLayers.LooseItems, meet: false);
        LayerPairs.Set(GameLayers.Player, GameLayers.SoundRange, meet: false);
        LayerPairs.Set(GameLayers.SoundRange, GameLayers.LooseItems, meet: false);
    }
}
