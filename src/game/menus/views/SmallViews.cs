namespace Hexbury.Menus;

/// <summary>Tells the player, once, that progress is not reaching the disk.</summary>
public sealed class SaveWarning : Component
{
    protected override void OnFrame()
    {
        if (!PreferenceStore.CannotSave) return;
        Toast.current.Show("Your progress cannot be saved. Is the disk full?", 5);
        Enabled = false;
    }
}

/// <summary>Keeps before the player, for as long as it is so, what is wrong with the saved game and where it lies.</summary>
public sealed class SaveNotice : Component
{
    public SceneObject plate;
    public Label cannotSave;
    public Label couldNotRead;

    protected override void OnFrame()
    {
        var folder = Host.DataFolder;
        (cannotSave.Owner.Shown, couldNotRead.Owner.Shown) = (PreferenceStore.CannotSave, PreferenceStore.LostSome);
        plate.Shown = cannotSave.Owner.Shown || couldNotRead.Owner.Shown;
        if (!plate.Shown) return;
        cannotSave.Text = $"Your progress cannot be saved in {folder}.";
        couldNotRead.Text = $"Some of your progress could not be read. The damaged save is kept in {folder}.";
    }
}

/// <summary>Keeps a label on the number of one item in stock.</summary>
public sealed class StockCount : Component
{
    public ItemName item;
    public Label label;

    int shown = -1;

    protected override void OnFrame()
    {
        var count = Wallet.Stock.GetItemCount(item);
        if (count != shown) label.Text = (shown = count).ToString();
    }
}

/// <summary>Names and pictures the level that is about to be played.</summary>
public sealed class LevelBill : Component
{
    public Label number;
    public Label title;
    public Label episodeName;
    public Picture picture;

    protected override void OnEnable()
    {
        var episode = EpisodeMetaManager.instance.GetSpecificEpisodeMeta(Constant.currentEpisode);
        var level = episode.epLevels.ElementAtOrDefault(Constant.CurrLevel - 1);
        (number.Text, episodeName.Text) = ($"Mission {Constant.CurrLevel}", episode.epName);
        (title.Text, picture.Texture) = (level?.name ?? "", level?.picture ?? episode.picture);
    }
}

/// <summary>Shows how many of an episode's levels are behind the player.</summary>
public sealed class EpisodeProgress : Component
{
    public int epNum;
    public Label label;
    public Picture bar;

    protected override void OnEnable()
    {
        var levels = EpisodeMetaManager.instance.GetLevels(epNum).Count;
        var passed = Math.Min(PreferenceManager.getLevelLockingIndexEP(epNum) - 1, levels);
        (label.Text, bar.Fill) = ($"{passed} / {levels}", Numbers.Fraction(0, levels, passed));
    }
}

/// <summary>Hides a button whose configured link is missing.</summary>
public sealed class NeedsLink : Component
{
    public string link = "";

    protected override void OnCreate() => Owner.Shown = Links.CanOpen(Links.Named(link));
}

/// <summary>Tells the player, on the toast, where a page lies that no browser would show.</summary>
public sealed class PageNotice : Component
{
    const float Lasts = 8;

    protected override void OnEnable() => Links.NotOpened += Tell;

    protected override void OnDisable() => Links.NotOpened -= Tell;

    static void Tell(string told) => Toast.Say(told, Lasts);
}

/// <summary>Says on its label whether play statistics are being kept.</summary>
public sealed class AnalyticsStatus : Component
{
    protected override void OnEnable() =>
        Owner.Get<Label>()
            .Text = AnalyticsConsent.IsGiven ? "Play statistics are on." : "Play statistics are off.";
}

/// <summary>Lets a button end the game.</summary>
public sealed class QuitButton : Component
{
    public void Quit() => Host.Quit();
}

/// <summary>Lets a button that costs stars say why nothing is about to happen.</summary>
public sealed class StarPrice : Component
{
    public int price;

    public void WarnIfShort()
    {
        if (Wallet.Stars < price) Toast.Say($"You need {price} stars. Look for them in her house.");
    }
}

/// <summary>Keeps the toast below any panel, above the tray during play and above the menu's row of tiles.</summary>
public sealed class ToastPlace : Component
{
    const float BelowPanels = 10;
    const float AboveTray = 184;
    const float AboveTiles = 138;

    protected override void OnFrame() => Owner.Get<UiRect>().Position = new Vector2(0, UiScene.IsModalOpen ? BelowPanels
        : SceneFlow.IsInGameplay ? AboveTray
        : SceneNames.Menu.IsCurrent ? AboveTiles : BelowPanels);
}
