using Hexbury.Content.Screens;

namespace Hexbury.Tests;

public class CharacterTests : PlayerTest
{
    [Fact]
    public void TheReviveScreenShowsTheChosenChild()
    {
        PreferenceManager.CurrentCharacterIndex = 1;
        Game.mhud.ShowRevivePopup();
        Pass(0.5f);
        Assert.Contains("Girl", World.Get<ReviveScreen>().caughtImage.Texture!.Name);
    }

    [Fact]
    public void TheBabyShopHoldsThePlayerAndHandsTheGameBack()
    {
        var shop = BabyShop.Build();
        Game.BabyCustomization = World.Add(shop.Owner);
        Game.ShowCustomization();
        Pass(0.5f);
        Assert.False(Mover.isActive || Game.playerCam.Shown || Mouse.IsCaptured);
        shop.Close();
        Pass(0.5f);
        Assert.True(Mover.isActive && Game.playerCam.Shown && Game.mhud.HUDITems.Shown);
    }
}
