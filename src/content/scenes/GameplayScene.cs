namespace Hexbury.Content.Scenes;

/// <summary>The scene in which missions are played: the house, the player, Vexa and the HUD. The spawner adds the level.</summary>
public static class GameplayScene
{
    public static void Register()
    {
        SceneLoader.Register(nameof(SceneNames.GamePlay_OptimizeEnv), Build);
        GameplayPlayer.Register();
        Templates.Register("Levels/e1l1", PracticeLevel.Build);
    }

    public static SceneObject Build()
    {
        var scene = new SceneObject(nameof(SceneNames.GamePlay_OptimizeEnv));

        // The manager and the player come first, so that everything else finds them as it is created.
        var game = AddManagers(scene);
        var selector = scene.AddChild("Players").Add<CharacterSelector>();
        var hud = HudScreens.Build(game);
        scene.Add(hud.Root);
        selector.movementJoystick = hud.Root.GetBelow<Joystick>();

        Plot.AddTo(scene, game, BearTraps.Set, AddGoldenKey(scene));
        GameplayThrowables.AddTo(scene);
        Vexa.AddTo(scene, game);
        scene.AddChild("Atmosphere").Add<Atmosphere>();
        AddLoop(scene, "Ambience Sound", Tunes.Sneaking, HUD.AmbienceVolume);
        AddLoop(scene, "exterior", Sounds.Garden, HUD.ExteriorVolume);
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
    static ItemCollection AddGoldenKey(SceneObject scene) => scene.Add(DoorKeys.GoldenKey.PickUp().Owner).At(0, -30, 0).Get<ItemCollection>();

    static void AddLoop(SceneObject scene, string name, SoundClip clip, float volume) =>
        scene.AddChild(name).Add(new SoundSource { Clip = clip, Volume = volume, Loop = true, PlayOnEnable = true });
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
