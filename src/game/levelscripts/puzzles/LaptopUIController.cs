/*
 * Steps a laptop through its screens by delayed calls. A correct password leads from the welcome
 * to the shop, and a payment to the success screen, the point and closing. A wrong password closes
 * the laptop and starts a countdown, which brings the password screen back. The lock is kept in
 * isScreenLocked and lockRemainingTime, which OnEnable and LockScreenWait consult.
 */
namespace Hexbury.LevelScripts;

/// <summary>Her laptop: a password among shuffled buttons, then the shop. Its steps go on while it is closed.</summary>
public sealed class LaptopUIController : LevelBasedUI
{
    const float WelcomeTypingTime = 1, WelcomeTime = 2;
    const float WrongTypingTime = 1.5f, CountdownDelay = 2, CloseAfterWrong = 4, CloseWhenLocked = 2;
    const int ShortLock = 3;
    const float PaymentTypingTime = 4;

    public Button[] buttons = [];
    public SceneObject passwordScreen, welcomeScreen, shoppingScreen, lockScreen, successfulPayment, sucessPoint;
    public Label lockScreenText, welcomeScreenText, successfulPaymentText;
    public int lockScreenWait = 30;
    public bool alterContextUpdation;
    public string sucessfulPaymentTxt = "Successfully Donated the toys package to children's organization";
    public string loginSucessTxt = "Welcome...";
    public string wrongPasswordTxt = "Wrong Password";
    public int hintIndexToUpdate = -100;
    public float waitBeforeInstructionUpdate = 3;
    public float timeToHideLaptop;
    public float timeToShowPoint;
    public EditorEvent onWrongPassword = new(), onCorrectPassword = new(), onPaymentSuccessful = new();

    public int lockRemainingTime { get; private set; }
    public bool isScreenLocked { get; private set; }

    public void RandomizeButtons() => Shuffle.Places(Array.ConvertAll(buttons, button => button.Owner));

    public void TogglePasswordScreen(bool b)
    {
        // Shuffled before the screen is shown, so each showing through here has a new layout.
        if (b) RandomizeButtons();
        passwordScreen.Shown = b;
    }

    public void OnLoginSuccessful()
    {
        passwordScreen.Hide();
        welcomeScreen.Show();
        onCorrectPassword.Raise();
        Type(welcomeScreenText, loginSucessTxt, WelcomeTypingTime);
        // The welcome takes one second to type and stays for two, so it can be read in full before
        // the shop appears.
        CallLater(nameof(ShowShoppingScreen), WelcomeTime);
    }

    public void ShowShoppingScreen()
    {
        welcomeScreen.Hide();
        shoppingScreen.Show();
    }

    public void OnWrongPassword()
    {
        passwordScreen.Hide();
        lockScreen.Show();
        (isScreenLocked, lockRemainingTime) = (true, lockScreenWait);
        Type(lockScreenText, wrongPasswordTxt, WrongTypingTime);
        onWrongPassword.Raise();
        CallLater(nameof(HideLaptop), CloseAfterWrong);
        // The first tick comes after two seconds, once the 1.5-second typing is over, because the
        // countdown writes to the same label.
        CallRepeating(nameof(LockScreenWait), CountdownDelay, 1);
    }

    public void LockScreenWait()
    {
        lockScreenText.Text = string.Format("Password Screen will be Shown in {0} seconds", lockRemainingTime);
        // Tests the old value, then lowers it. From 30, the ticks showing 30 down to 1 return
        // here, and the one showing 0 unlocks, about 32 seconds after the wrong password.
        if (lockRemainingTime-- > 0) return;
        lockScreen.Hide();
        TogglePasswordScreen(true);
        isScreenLocked = false;
        // Ends the repeating call; otherwise it would go on reopening the password screen every
        // second.
        CancelCalls(nameof(LockScreenWait));
    }

    public void OnPaymentSucessful()
    {
        successfulPayment.Show();
        shoppingScreen.Hide();
        Type(successfulPaymentText, sucessfulPaymentTxt, PaymentTypingTime);
        // The point and the closing have separate delays, so the scene's values decide which comes
        // first.
        CallLater(nameof(ShowPoint), timeToShowPoint);
        CallLater(nameof(HideLaptop), timeToHideLaptop);
        onPaymentSuccessful.Raise();
    }

    public void ShowPoint() => sucessPoint.Show();

    public void HideLaptop() => Owner.Hide();

    public void InstructionsChangeOnEvent() => CallLater(nameof(UpdateInstruction), waitBeforeInstructionUpdate);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (passwordScreen.Shown) RandomizeButtons();
        // Reopened during a lock, the laptop closes again after two seconds. With a lock of three
        // seconds or less it stays open for the countdown to finish.
        if (isScreenLocked && lockScreenWait > ShortLock) CallLater(nameof(HideLaptop), CloseWhenLocked);
    }

    void UpdateInstruction()
    {
        // Zero or a negative index, such as the default -100, means no instruction step, and
        // canUpdateContext is left alone too.
        if (hintIndexToUpdate <= 0) return;
        try
        {
            Stage.Hud.instructionManager.ShowNextInstruction(hintIndexToUpdate);
        }
        catch (Exception fault)
        {
            // A failed step is logged and goes no further, so canUpdateContext below is still set.
            Logger.LogError("Exception at instructions");
            Log.Fault(fault, $"the instruction step of {this}");
        }
        Stage.Game.canUpdateContext = !alterContextUpdation;
    }

    void Type(Label label, string text, float seconds)
    {
        // Cleared at once, so the label's earlier text doesn't show when typing begins.
        label.Text = "";
        Run(UtilityMethods.TypeProceduralText(label, text, seconds));
    }
}
