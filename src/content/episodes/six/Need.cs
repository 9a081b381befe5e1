namespace Hexbury.Content.Episodes;

/// <summary>The bar that counts down to the player's next visit to the toilet, its warning, and the second chance.</summary>
static class Need
{
    const Icon Lavatory = (Icon)0xF7D8;

    /// <summary>It runs from the end of the opening until it is hidden.</summary>
    public static SceneObject Build(Layout m)
    {
        var screen = m.Root.Add(Kit.Screen("Need", HudLayer.Controls));
        var card = screen.AddCell(280, 76).At(Anchor.TopRight, -20, -288);
        card.AddPicture(Badges.Seal(Lavatory, Tone.Blue), 60).At(Anchor.Left, 10, 3);
        card.AddText("Holding on...", 18, 180).Bold().At(32, 19);
        var warning = screen.AddCell(520, 76, Tone.Red).At(Anchor.Top, 0, -110).Throbbing().Hidden();
        warning.AddText("Run to the downstairs toilet!", 30, 480).Bold().At(0, 3);
        warning.With(new SoundSource { Clip = Sounds.Heartbeat, PlayOnEnable = true });
        var timer = screen.Add(new ToiletTimer
        {
            timerImage = card.AddBar(184, 28, Tone.Yellow).At(32, -9).Filler,
            ToiletPanel = warning.Owner,
            ToiletIndicator = card.AddPicture(Badges.Alert, 44).On(Anchor.TopLeft, 4, -4).Throbbing(0.15f).Hidden().Owner,
        });

        var offer = m.Root.Add(Kit.Screen("Second chance", HudLayer.LevelEnd + 1)).Hidden().With(new Truce());
        var revive = offer.Add<ReviveSystem>();
        offer.AddButton("<icon=advert> Too late! Dry trousers?", Tone.Purple, width: 460).Named("Revive").At(Anchor.Bottom, 0, 26)
            .Calls(revive, nameof(revive.OnpressRevive));
        screen.Add(new SecondChance { Timer = timer, Offer = offer });
        m.Opened.Reveal(screen);
        return screen;
    }
}

/// <summary>Shows the offer while the timer's fail screen is up, and gives Vexa her sight back after a revive.</summary>
public sealed class SecondChance : Component
{
    public required ToiletTimer Timer;
    public required SceneObject Offer;

    protected override void OnFrame()
    {
        // The countdown waits while he is caught, so that two fail screens never meet.
        Timer.Enabled = Timer.isFailed || GameManager.Instance.IsInputAllowed;
        var offered = Timer.isFailed && !Constant.LevelWinFailDone;
        if (offered == Offer.Shown) return;
        Offer.Shown = offered;
        if (Timer.isFailed) return;
        LineOfSight.deactive = false;
        GameManager.Instance.neighbourController.alert.StartLookingForTarget();
    }
}
