/*
 * Sets up the gameplay scene for tests of what the player does by hand. The constructor registers
 * an empty level, puts it first in the level list, loads the scene and hides the neighbour;
 * Before, Collect, Tap and Hold then act on the running game.
 */
using Hexbury.Content;
using Hexbury.Content.House;

namespace Hexbury.Tests;

/// <summary>A test in the real gameplay scene, with an empty level, no teacher, and the player standing in the street.</summary>
public abstract class PlayerTest : SceneTest
{
    static readonly Place Start = Street.AtGate.Turned(90);

    protected PlayerTest()
    {
        Boot.Register();
        Residents.MoveIn();
        Templates.Register("Levels/Empty", () =>
        {
            var layout = new SceneObject("Empty");
            return layout.Add(new LevelData { PlayerStartPosition = layout.AddChild("Start", Start) }).Owner;
        });
        // Must come before the scene loads, and the name must match the template registered above
        // as Levels/Empty.
        EpisodeMetaManager.instance.GetLevels(1)[0] = new LevelsList { levelNames = ["Empty"] };
        (Constant.CurrLevel, Constant.boosterShownInLevel) = (1, true);
        SceneNames.GamePlay_OptimizeEnv.Load();
        Step();
        Game.neighbor.Hide();
        Pass(0.5f);
    }

    protected static GameManager Game => GameManager.Instance;
    protected static PlayerController Child => Game.playerController;
    protected static Controller3DExample Mover => Child.controller3DExample;
    protected static InventoryManager Slots => Game.inventoryManager;
    protected static InteractionWithView Scanner => Child._interactionWithView;
    protected static LocalInventory Stock => InventoryList.instance.localInventory;
    protected static EnergyManager Energy => EnergyManager.Instance;

    /// <summary>Puts a thing into the world straight before the player's eyes, and gives him time to notice it.</summary>
    protected static T Before<T>(T thing, float metres = 1.5f) where T : Component
    {
        // On the camera's line of sight but 2 cm below it, and set before World.Add, so the thing
        // enters the world already in view.
        thing.Owner.LocalPosition = Game.playerCam.Position + Game.playerCam.Forward * metres + Space.Down * 0.02f;
        World.Add(thing.Owner);
        Pass(0.15f);
        return thing;
    }

    protected static ItemCollection Collect(ItemDef item) => Collect(item.PickUp());

    protected static T Collect<T>(T item) where T : ItemCollection
    {
        Before(item);
        // Before has given the player time to notice the item, so E has something to act on.
        Tap(Key.E);
        Pass(1.2f);
        return item;
    }

    protected static void Tap(Key key) => Hold(key, 0.04f);

    /// <summary>
    /// The key stays down while the world steps, and the two steps after the release let the game
    /// see it go up.
    /// </summary>
    protected static void Hold(Key key, float seconds)
    {
        Hands.Press(key);
        Pass(seconds);
        Hands.Release(key);
        Step(2);
    }
}
