namespace Hexbury.Menus;

/// <summary>Points a player who is short of coins to the store.</summary>
public sealed class BuyMoreCoins : Component
{
    public void Ok_Btn() => Owner.Destroy();

    public void ShowStore()
    {
        StoreMenu.Instance.ShowStoreMenu(MenuTab.COINS_MENU);
        Owner.Destroy();
    }
}

/// <summary>Points a player who is short of coins to replaying levels.</summary>
public sealed class EarnCoinsByPlayingLevels : Component
{
    protected override void OnEnable() =>
        Constant.LogDesignEvent("Menu:Multiplayer:" + Constant.Prefix + ":SpecialOffer:ReplayLevelPopup");
}

/// <summary>The way out of the store's scene.</summary>
public sealed class MenuStoreHandler : Component
{
    public void OnBackBtnPressed() => SceneNames.IntermediateToMenu.Load();
}
