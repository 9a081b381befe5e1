/*
 * Checks what hints cost and in what order a level's instructions appear. Open starts a level with
 * one hint and a known purse of 5 stars and 500 coins, so the tests can name exact balances.
 */
namespace Hexbury.Tests;

public class HintTests : RehearsalTest
{
    static HintManager Hints => Game.hintManager;

    [Fact]
    public void Stars_are_taken_once_and_only_for_a_hint_that_is_shown()
    {
        Open(ItemName.HAMMER);
        Hints.RevealHint();
        // Repeated at once and again after a second, yet the stars fall only from 5 to 3, one
        // payment of 2.
        Hints.RevealHint();
        Pass(1);
        Hints.RevealHint();
        Assert.Equal(3, Wallet.Stars);
        Hints.HideHintPanel();
        Assert.Equal("Try a tool", Hud.instructionManager.instructionsText.Text);
    }

    [Theory]
    [InlineData(ItemName.HAMMER, 0, true)]
    [InlineData(ItemName.HAMMER, 4, false)]
    [InlineData(ItemName.NONE, 0, false)]
    public void Coins_are_taken_only_for_an_item_that_is_delivered(ItemName offered, int slotsTaken, bool isSold)
    {
        Open(offered);
        for (var i = 0; i < slotsTaken; i++)
        {
            // Wrenches fill the slots; with four taken there's no room for the hammer, so nothing
            // is charged.
            Game.inventoryManager.GetItemFromStock(ItemName.WRENCH);
            Pass(2);
        }
        Hints.RevealHint();
        Pass(1);
        Hints.BuyInstantItem();
        Assert.Equal(isSold ? 500 - Toolbox.Hammer.Price : 500, Wallet.Coins);
    }

    [Fact]
    public void A_level_starts_on_its_own_first_instruction_and_its_queue_holds_back_an_early_one()
    {
        Constant.InstructionsCount = 3;
        Begin((layout, level) =>
        {
            (level.giveInstructionInStart, level.Instructions) = (false, ["0", "1", "2", "3", "4"]);
            layout.Add(new ContextsQueue
            {
                contextEntities = [new ContextEntity { ContextIndex = 4, backLogDependencyHints = [2, 3] }],
            });
        });
        int[] asked = [4, 1, 9, 2];
        // Step 4 waits for 2 and 3, so the count stays 0; 1 is shown; 9 lies beyond the five
        // instructions; asking for 2 ends at the 4 held back.
        Assert.Equal([0, 1, 1, 4], asked.Select(step =>
        {
            Hud.instructionManager.Reveal(step);
            return Constant.InstructionsCount;
        }));
    }

    static void Open(ItemName offered)
    {
        var hint = new Hint { hint = "Try a tool", costToReveal = 2, hasBuyOption = true, itemToPurchase = offered };
        Begin((_, level) => level.contexualHints = [new ContextualHints { hints = [hint] }]);
        (Wallet.Stock.currentStars, Wallet.Stock.currentCoins) = (5, 500);
        Hints.ShowHintPanel();
    }
}
