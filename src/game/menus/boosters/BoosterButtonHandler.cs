/*
 * Links a HUD button to one booster. InitButton comes first and attaches the booster to this
 * object; ApplyBooster then clears the way for play, starts the booster and greys the button out.
 * The booster's own OnDestroy ends it, so nothing here has to.
 */
namespace Hexbury.Menus;

/// <summary>The HUD's button that applies the equipped booster.</summary>
public sealed class BoosterButtonHandler : Component
{
    const float SecondGoAfter = 20;

    static readonly Colour Spent = new(0.5f, 0.5f, 0.5f);

    public Picture icon;
    public Button btn;
    public Shine shiny;

    public BoosterType type { get; private set; } = BoosterType.none;
    public Booster? listener { get; private set; }

    public void InitButton(BoosterType t, Texture? img)
    {
        (type, icon.Texture) = (t, img);
        // A type without a booster, such as none, leaves listener null; the button can then still
        // be pressed and spent, but starts nothing.
        listener = Booster.Of(t) is { } booster ? Owner.Add(booster) : null;
    }

    public void ApplyBooster()
    {
        var game = GameManager.Instance;
        if (Constant.isCatInHand) game.neighbourController.StopContinuousChase();
        game.stockInventory.Owner.Hide();
        Constant.LogDesignEvent("BoosterPopup:BoosterActive:" + type);
        if (listener != null) Toast.current.Show(listener.Announcement, 1);
        Clock.Scale = 1;
        EnableBooster();

        btn.Interactable = false;
        shiny.Stop();
        shiny.Factor = 0;
        icon.Colour = Spent;
        // Until the tutorial has been shown, the button comes back after 20 seconds for another
        // go; afterwards it stays spent.
        if (!PreferenceManager.IsBoosterTutorialShown()) CallLater(nameof(MakeBtnInteractable), SecondGoAfter);
        else if (btn.Owner.Children is [var first, ..]) first.Find<Picture>()?.Colour = Spent;
        game.mhud.BoosterTutorialComplete();
        game.availableBooster = BoosterType.none;
    }

    public void EnableBooster() => listener?.EnableBooster();

    public void DisableBooster() => listener?.DisableBooster();

    public void MakeBtnInteractable()
    {
        btn.Interactable = true;
        icon.Colour = Colour.White;
        shiny.Play();
    }
}
