/*
 * Draws the energy bar and its surroundings from the state of EnergyManager. Enabling starts Poll,
 * which waits for the manager to be ready, paints once, subscribes to its updates and then
 * refreshes the timer, drink count, advert button and icon at a steady interval. The segments are
 * painted by OnEnergyUpdated on the manager's event, or one by one by FillEnergyBarProcedurally,
 * which subscribes again at its end if the event was released. Disabling stops the routines and
 * unsubscribes. Waits use real time, so the meter keeps running while the game clock is stopped.
 */
namespace Hexbury.Hud;

/// <summary>Shows the energy as segments, with the time to the next point, the drinks in stock and the ways to refill.</summary>
public class EnergyMeter : Component
{
    public const string NotLowEnough = "Energy is not enough low to be refill";

    const float StartInterval = 0.1f;
    const float NearlyFull = 95;
    const float Critical = 20;
    const string Blinking = "EnergyAnimate";

    public static readonly Colour filledState = new(0, 1, 0), lowState = Colour.Bytes(255, 235, 4);
    public static readonly Colour filledSprite = new(0, 1, 0), EmptySprite = Colour.Black, redSprite = new(1, 0, 0);

    /// <summary>The offer of a refill for an advert.</summary>
    public SceneObject RefillEnergyBtn;

    public Picture energyBarIcon;

    /// <summary>Takes a drink.</summary>
    public Button refillBtn;

    public List<Picture> energyBarElements = [];
    public Label durationTime, energyCanCount;
    public float energyBarFillingStep = 0.1f;
    public Colour lowEnergyColor = new(1, 0, 0), normalColor = new(0, 1, 0);
    public float waitTime = 1;
    public SceneObject? infiniteSymbol;
    public StateAnimator? energyBarAnim;

    /// <summary>
    /// The manager actually subscribed to, kept so that ReleaseEvent unsubscribes from that one
    /// even if Instance has changed since.
    /// </summary>
    EnergyManager? boundTo;

    public bool isEventReleased { get; private set; }
    public ScaleAnim? refillScale => refillBtn.Owner.Find<ScaleAnim>();

    static EnergyManager Manager => EnergyManager.Instance;
    static float Energy => Manager.currentEnergy;
    /// <summary>
    /// Whole energy points per segment, rounded down: 100 over 8 segments gives 12. It is 0 when
    /// there are more segments than points, so whoever divides by it must guard against that.
    /// </summary>
    int EnergyPerSegment => (int)Manager.maxEnergy / Math.Max(1, energyBarElements.Count);

    public void BindEvent()
    {
        // Dropping any earlier subscription first keeps repeated calls from painting twice per
        // update.
        ReleaseEvent();
        (boundTo, isEventReleased) = (Manager, false);
        boundTo.onEnergyUpdated += OnEnergyUpdated;
    }

    public void ReleaseEvent()
    {
        boundTo?.onEnergyUpdated -= OnEnergyUpdated;
        (boundTo, isEventReleased) = (null, true);
    }

    public void OnEnergyUpdated()
    {
        // Comes before the booster check, because ChangeForUnlimiteedEnergy hides the timer again.
        if (Energy < NearlyFull) durationTime.Owner.Show();
        if (Constant.isUnlimitedEnergyBoosterActive) ChangeForUnlimiteedEnergy();
        else
        {
            infiniteSymbol?.Hide();
            refillBtn.Owner.Show();
        }
        // With 10 points per segment, 57 lights segments 0 to 4 and blackens the rest. At 20 or
        // less the lit ones turn red.
        var lit = EnergyPerSegment > 0 ? (int)Energy / EnergyPerSegment : 0;
        for (var i = 0; i < energyBarElements.Count; i++)
            energyBarElements[i].Colour = i >= lit ? EmptySprite : Energy <= Critical ? redSprite : filledSprite;
    }

    public void ChangeForUnlimiteedEnergy()
    {
        durationTime.Owner.Hide();
        // The refill button goes only if there is a symbol to take its place.
        if (infiniteSymbol != null) (refillBtn.Owner.Shown, infiniteSymbol.Shown) = (false, true);
        energyCanCount.Owner.Parent?.Hide();
        energyCanCount.Owner.Hide();
    }

    /// <summary>Lights the segments that a drink has filled one by one, in real time.</summary>
    public IEnumerable<Wait> FillEnergyBarProcedurally()
    {
        var cells = (int)Energy / Math.Max(1, EnergyPerSegment);
        foreach (var (i, segment) in energyBarElements.Index())
        {
            if (i >= cells) segment.Colour = EmptySprite;
            // Green segments are passed over without a wait; red ones are repainted like empty
            // ones. Going from 20 to 60 at 10 per segment takes six steps, two red and four black.
            // The old colours must still be there, so an update painted beforehand leaves little
            // to animate.
            if (i >= cells || segment.Colour == filledSprite) continue;
            segment.Colour = filledSprite;
            if (segment.Owner.FindBelow<StateAnimator>() is { } pop)
            {
                pop.Speed = Clock.Scale < 1 ? 2 : 1;
                pop.Fire("Animate");
            }
            yield return Wait.RealSeconds(energyBarFillingStep);
        }
        // A meter disabled meanwhile must not subscribe again, as its OnDisable has already run.
        if (isEventReleased && IsRunning) BindEvent();
    }

    /// <summary>
    /// Existence is tested first because Energy reads the manager. Zero energy gets no offer, while
    /// atMost itself still does.
    /// </summary>
    protected static bool MayOfferAdvert(float atMost) => EnergyManager.Instance.Exists && Energy > 0 && Energy <= atMost
        && MediationHandler.Current.IsRewardedAdReady() && PreferenceManager.IsEnergyTutorialPlayed;

    protected override void OnEnable() => Run(Poll());

    protected override void OnDisable()
    {
        // Without this, enabling the meter again would leave two Poll loops running.
        StopRoutines();
        ReleaseEvent();
    }

    IEnumerable<Wait> Poll()
    {
        while (EnergyManager.Instance.OrNone() is not { isReady: true }) yield return Wait.RealSeconds(StartInterval);
        yield return Wait.RealSeconds(StartInterval);
        OnEnergyUpdated();
        BindEvent();
        while (true)
        {
            energyCanCount.Text = $"{Wallet.Stock.GetItemCount(ItemName.ENERGY_DRINK)}";
            durationTime.Owner.Shown = Energy < NearlyFull;
            // From 60 seconds up the label stays at "01 : 00". Below that currentTime is inserted
            // as it stands, so any leading zero must come from the manager. If it isn't a number
            // the old text remains.
            if (Energy < NearlyFull && int.TryParse(Manager.currentTime, out var seconds))
                durationTime.Text = seconds >= 60 ? "01 : 00" : "00 : " + Manager.currentTime;
            // This loop only ever hides the button; showing it is left to others, such as
            // EnergyExtensive.
            if (!MayOfferAdvert(Critical)) RefillEnergyBtn.Hide();
            ShowIcon(Manager.lowEnergyThreshold);
            yield return Wait.RealSeconds(waitTime);
        }
    }

    void ShowIcon(float threshold)
    {
        var isLow = Energy < threshold;
        energyBarIcon.Colour = isLow ? lowState : filledState;
        energyBarAnim?.Set(Blinking, isLow);
        // With a threshold of 30, an energy of 20 blinks at speed 1 and 15 at speed 2. The fill
        // keeps its last value while energy is low.
        if (isLow) energyBarAnim?.Speed = Energy <= threshold / 2 ? 2 : 1;
        else energyBarIcon.Fill = Numbers.Fraction(threshold, Manager.maxEnergy, Energy);
    }
}

/// <summary>A meter that offers the advert refill when it is shown with little energy left.</summary>
public sealed class EnergyExtensive : EnergyMeter
{
    const float OffersAtOrBelow = 30;

    protected override void OnEnable()
    {
        base.OnEnable();
        RefillEnergyBtn.Shown = MayOfferAdvert(OffersAtOrBelow);
    }
}
