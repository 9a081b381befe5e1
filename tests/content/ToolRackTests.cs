/*
 * Puts a tool rack together by hand and checks when its button shows and what becomes of the tool
 * that is put back. It runs once with the rack's tool in hand and once with another.
 */
using Hexbury.Content.Episodes;
using Hexbury.Content.Items;
using Hexbury.Content.Screens;

namespace Hexbury.Tests.Content;

public sealed class ToolRackTests : PlayerTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARackOffersItsButtonOnlyForTheToolInHandAndTakesTheToolWhenItIsLaidOut(bool inHand)
    {
        var crowbar = Collect(Toolbox.Crowbar);
        var hammer = Collect(Toolbox.Hammer);
        // Slots fill in the order of collecting, so the first key picks the crowbar and the second
        // the hammer.
        Tap(inHand ? Key.Digit1 : Key.Digit2);
        Pass(0.15f);
        Assert.Same(inHand ? crowbar : hammer, Slots.GetCurrentItem());

        var laidOut = World.Add(new SceneObject("Laid out").Hidden());
        var button = World.Add(new SceneObject("Buttons")).AddPropButton("Put it back").Owner;
        var placer = World.Add(new SceneObject("Rack")).Add(new ToolPlacer
        {
            mObject = laidOut,
            interactionBtn = button,
            ShouldUpdateHintHere = false,
        });
        var rack = World.Add(new SceneObject("Set-up")).Add(new ToolRack { Placer = placer, Tool = crowbar });
        Pass(0.1f);
        Assert.Equal(inHand, button.Shown);

        placer.OnInteraction();
        // Called after the placer's interaction has laid the tool out. The crowbar must then leave
        // the inventory even when the hammer is the one in hand.
        rack.PutAway();
        Pass(0.1f);
        Assert.True(laidOut.Shown);
        Assert.False(button.Shown);
        Assert.False(Slots.IsItemInInventory(crowbar));
        Assert.False(crowbar.Owner.Shown);
        Assert.True(Slots.IsItemInInventory(hammer));
        if (inHand) Assert.Null(Slots.GetCurrentItem());
    }
}
