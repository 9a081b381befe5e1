/*
 * Builds a small level as one scene tree: a root object receives the pickups and the spot that
 * takes the cake, then a LevelData component with the start position and the texts. It is returned
 * whole, so the caller decides where it goes.
 */
using Hexbury.Content.House;

namespace Hexbury.Content.Scenes;

/// <summary>A level with nothing to win: a few things to find, and a table to put one on.</summary>
static class PracticeLevel
{
    public static SceneObject Build()
    {
        var layout = new SceneObject("Practice");
        var cake = layout.Add(Throwables.Cake.PickUp().Glinting().Owner).At(Kitchen.Counter).Get<ItemCollection>();
        var table = layout.Add(Placers.For("Dining table", ItemName.CAKE).Owner).At(Dining.Table).Get<ItemPlacer>();
        (cake.hintIndex, table.hintIndex) = (1, 2);
        layout.Add(Perks.Star.PickUp().Owner).At(Hall.Table);
        layout.Add(Perks.EnergyCan.PickUp().Owner).At(Kitchen.Fridge);
        layout.Add(Toolbox.Hammer.PickUp().Owner).At(Garage.Workbench);

        // The same three texts feed both the instructions and the contextual hints, so the two
        // lists stay equal in length and order when a step is added or moved.
        string[] steps = ["Find the cake in the kitchen", "Put it on the dining table", "Look round the house"];
        layout.Add(new LevelData
        {
            PlayerStartPosition = layout.AddChild("Start", Street.AtGate),
            giveInstructionInStart = true,
            hasGenericAnimationCinematics = true,
            fullScreenEndTaskNum = 0,
            Instructions = [.. steps],
            contexualHints = [.. steps.Select(step => new ContextualHints(step) { hints = [new Hint { hint = step }] })],
        });
        return layout;
    }
}
