/*
 * Builds the energy meter for whichever parent asks for it. AddMeter creates the bar, bolt, drink
 * button and refill button, and stores them in the EnergyMeter that the caller passes in. Add uses
 * it for the HUD, then sets the position and binds the clicks that belong to the HUD alone. The
 * two motion graphs are shared: Pop by the segments, Alarm by the bolt.
 */
namespace Hexbury.Content.Screens;

/// <summary>The energy meter, on the HUD and in the shop.</summary>
internal static class EnergyPanel
{
    const int Segments = 10;

    /// <summary>
    /// Grows a segment to one and a half times its size by 0.1 seconds and brings it back by 0.3.
    /// </summary>
    static readonly MotionGraph Pop = MotionGraph.OfTriggers("Energy segment", null,
        new MotionClip("Animate", 0.3f, Track.Size("", (0, 1), (0.1f, 1.5f), (0.3f, 1))));

    /// <summary>
    /// Loops the Low clip for as long as EnergyAnimate is true and returns to Rest when it turns
    /// false. The clip begins and ends at size 1, so the loop has no jump.
    /// </summary>
    static readonly MotionGraph Alarm = new("Low energy", new MotionLayer(
        new MotionState("Rest"),
        new MotionState(new MotionClip("Low", 0.8f, Track.Size("", (0, 1), (0.4f, 1.25f), (0.8f, 1))) { Loops = true }))
    {
        Transitions = [new("Rest", "Low", When.Is("EnergyAnimate")), new("Low", "Rest", When.Is("EnergyAnimate", false))],
    });

    public static void Add(HUD hud)
    {
        var meter = hud.hudEnergyMeter = AddMeter(hud, hud, new EnergyExtensive()).At(Anchor.TopLeft, 116, -24);
        hud.energyPanel = meter.Owner;
        meter.Clickable().Calls(hud, nameof(hud.OpenEnergyPurchasePanel)).IsPlain = true;
        meter.refillBtn.WithKey(Key.R).Calls(hud, nameof(hud.DrinkOrOfferRefill));
    }

    /// <summary>
    /// The caller makes the meter, so it can pass a subclass, as Add does with EnergyExtensive. The
    /// refill button is bound here, but the drink button is left for the caller to bind.
    /// </summary>
    public static EnergyMeter AddMeter(Entity parent, HUD hud, EnergyMeter meter)
    {
        var glass = parent.AddSurface(Skins.Glass, 262, 42).Named("Energy").With(meter);
        var row = glass.AddRow(1).At(Anchor.Left, 38, 0);
        for (var i = 0; i < Segments; i++)
        {
            // The rules tint in pure colours; a warm glaze brings them into the palette.
            var segment =
                row.AddSurface(HudArt.Segment, 17, 25).Tinted(EnergyMeter.filledSprite).With(new StateAnimator { Graph = Pop });
            segment.AddSurface(HudArt.Segment).Stretched().Tinted(Palette.Cream.WithAlpha(0.3f));
            // Added from left to right, so the index in the list is the segment's place in the
            // bar.
            meter.energyBarElements.Add(segment);
        }

        var bolt = glass.AddPicture(HudArt.Bolt, 56).On(Anchor.Left, 8, 0).Tinted(Palette.Stone);
        meter.energyBarAnim = bolt.Owner.Add(new StateAnimator { Graph = Alarm });
        // The middle of three equal bolts. The stone one behind shows wherever the vertical fill
        // has sunk, and the pale one in front warms the tint as the glaze does on the segments.
        meter.energyBarIcon = bolt.AddPicture(HudArt.Bolt, 56).Tinted(EnergyMeter.filledState);
        meter.energyBarIcon.FillKind = FillKind.Vertical;
        bolt.AddPicture(HudArt.Bolt, 56).Tinted(Palette.Butter.WithAlpha(0.45f));
        meter.durationTime = glass.AddHeading("", 16, 100).On(Anchor.Bottom, -4, -13).Hidden();

        var drink = meter.refillBtn = glass.AddRoundButton(Badges.Can, Tone.Teal, 58).Named("Drink").On(Anchor.Right, -6, 0);
        drink.Emblem.Sized(42, 42);
        drink.AddPulse();
        meter.energyCanCount =
            drink.AddPicture(Skins.Round(Tone.Dark), 30).On(Anchor.TopRight, -2, -8).AddHeading("0", 16, 40).At(0, 1);
        // Takes the drink button's place, with the same anchor and offset, so the two are meant to
        // be shown in turn.
        meter.infiniteSymbol = glass.AddPicture(HudArt.Endless, 58).On(Anchor.Right, -6, 0).Hidden().Owner;
        meter.RefillEnergyBtn = glass.AddButton("<icon=advert> Refill", Tone.Purple, width: 140, height: 44)
            .On(Anchor.Bottom, -4, -52)
            .Calls(hud, nameof(hud.ShowEnergyRefillOnRadPanel), true).Throbbing().Hidden().Owner;
        return meter;
    }
}
