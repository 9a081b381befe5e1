/*
 * Runs the multiplayer screens from the first connection to the return to the menu. OnStart sets
 * the quick match, shows the connecting popup and asks the connection manager to connect; progress
 * then comes back through two static events, which feed callbackmethod and StartMainMenuFlow.
 * During play it opens popups, swaps the sit and stand buttons and colours the crosshair for the
 * match's other components. Pausing blocks the controls only, and each way out through
 * LeaveForMenu drops the connection before it changes the scene.
 */
using static Hexbury.Core.CentralVariables;

namespace Hexbury.Online;

/// <summary>Owns the match's screens and popups, starts the connection, and leads back to the menu.</summary>
public sealed partial class MultiplayerUIController : Component
{
    const float AdvertLoadDelay = 1;
    const float MenuFlowDelay = 0.5f;

    public GameManagerMultiplayer gameManagerMultiplayer;
    public Label? Logs;
    public SceneObject? waitingPopup;
    public SceneObject ConnectingMultiplayerPopup, gameModePopup, selectTrapPopup, ObjectivePopup;
    public SceneObject ConfirmationPopup, ReplayConfirmationPopup, ResponsePopup, NotEnoughCoins, ErrorPopup;
    public SceneObject InternetNotAvailablePopup, PauseScreenMultiplayer;

    /// <summary>On the response popup, while there is still somebody to ask.</summary>
    public SceneObject AskAgainButton;
    public SceneObject HUDItems, ObjectiveInGameplay, ObjectiveButton, StandButton, SitButton, TutorialPopup, Assistant, Caution;
    public Label AssistantText;

    /// <summary>Shared by doors and gift boxes.</summary>
    public Button DoorOpenCloseButton;
    public Picture crosshairImage, crosshairChild1, crosshairChild2;
    public Colour normalCrosshairColor = Colour.White, focusedCrosshairColor = new(1, 0, 0);
    public float normalSize = 1, focusedSize = 1.5f, crosshairTransitionTime = 0.5f;

    public ControlsAdapter? mControlAdapter { get; set; }
    public bool isCrossHairFocused { get; private set; }

    static NetConnectionManager Connection => NetConnectionManager.instance;

    public void Connect()
    {
        ThisMatch.Report("Connect:Start");
        Connection.Connect();
    }

    /// <summary>
    /// An empty status clears the label but is not logged. The popup depends on the exact,
    /// case-sensitive text "Joined" somewhere in the status, so rewording that message where it is
    /// raised would keep the waiting popup shut.
    /// </summary>
    public void callbackmethod(string status)
    {
        if (status != "") CommonMethods.Log(status);
        Logs?.Text = status;
        if (status.Contains("Joined")) waitingPopup?.Show();
    }

    public void StartMainMenuFlow(string message)
    {
        CommonMethods.Log(message);
        // A room name received from the social side takes precedence over the message: the
        // connecting and mode popups give way to the waiting popup, and neither the guest name nor
        // GAME_TYPE is touched.
        if (Connection.isRoomNameRecievedFromSocial)
        {
            StopRoutines();
            Connection.isLoadWaitTimeCompleted = false;
            CommonMethods.Log("Calling PrivateRaceMatchMaking ()");
            After(MenuFlowDelay, DisableAll);
            After(MenuFlowDelay, PrivateRaceMatchMaking);
            return;
        }
        // The nickname is read from the store only when the message is not "OpenMainMenu", since
        // && stops at the first false part. With another message, an empty stored name leads to
        // Login, while a name such as "Ann" becomes the nickname and the game type turns to multi.
        if (message != "OpenMainMenu" && (Net.Nickname = PreferenceStore.GetString("GuestName")) == "")
            After(MenuFlowDelay, Login);
        else After(MenuFlowDelay, () => GAME_TYPE = gType.multi);
    }

    public void ShowGameModePopup()
    {
        ConnectingMultiplayerPopup.Hide();
        gameModePopup.Show();
    }

    public void ShowTrapSelectScrean() => selectTrapPopup.Show();

    public void showObjectivePopup() => ObjectivePopup.Show();

    public void ShowGameLaunchPopup() => gameManagerMultiplayer.SpawnLevel();

    public void ShowObjectiveInGameplay() => ObjectiveInGameplay.Shown = ThisMatch.IsThief;

    public void ShowConfirmationPopup() => ConfirmationPopup.Show();

    public void ShowReplayConfirmationPopup() => ReplayConfirmationPopup.Show();

    public void ShowResponsePopup()
    {
        // Set on each opening, as the number of players may have changed since the last one.
        AskAgainButton.Shown = Net.PlayerCount >= MinPlayers;
        ResponsePopup.Show();
    }

    public void DisableAll() => gameModePopup.Shown = ConnectingMultiplayerPopup.Shown = false;

    /// <summary>Only play can be paused, and the match goes on meanwhile.</summary>
    public void OnPauseBtnPressed()
    {
        if (!ThisMatch.IsOn || !HUDItems.Shown) return;
        DisableControls();
        PauseScreenMultiplayer.Show();
    }

    /// <summary>An end seen meanwhile still holds play until it is answered.</summary>
    public void ResumeGame()
    {
        PauseScreenMultiplayer.Hide();
        if (!ThisMatch.IsOn) return;
        EnableControls();
        EnableMultiplayerSecondaryCamera();
    }

    public void OnHomePressed()
    {
        MediationAds.instance.OrNone()?.ShowAdForMultiplayer();
        LeaveForMenu();
    }

    public void LeaveForMenu()
    {
        Connection.DisableConnection();
        SceneNames.IntermediateToMenu.Load();
    }

    public void OnSitPressed()
    {
        // The two buttons swap even when no controls adapter is set, so they follow the taps and
        // not the avatar's real pose.
        mControlAdapter?.OnSitPressed();
        (SitButton.Shown, StandButton.Shown) = (false, true);
    }

    public void OnStandPressed()
    {
        mControlAdapter?.OnStandPressed();
        (SitButton.Shown, StandButton.Shown) = (true, false);
    }

    public void HideStartTutorial()
    {
        // This only tests the present moment, so it has to be called on every frame;
        // MultiplayerStartTutorial does so from OnFrame.
        if (Keyboard.WasPressed(Key.MouseLeft)) TutorialPopup.Hide();
    }

    public void Toggle_Interact_Btn(bool b) => DoorOpenCloseButton.Interactable = b;

    public void ChangeCrossHairToHighlightedModeMultiplayer(bool b)
    {
        // A repeated call with the same state costs nothing, so a caller may report its state as
        // often as it likes. With the default sizes a change to focused scales the crosshair from
        // 1 to 1.5.
        if (b == isCrossHairFocused) return;
        isCrossHairFocused = b;
        crosshairImage.Owner.LocalScale = new Vector3(b ? focusedSize : normalSize);
        crosshairImage.Colour = crosshairChild1.Colour = crosshairChild2.Colour =
            b ? focusedCrosshairColor : normalCrosshairColor;
    }

    protected override void OnEnable()
    {
        // Both events are static and outlive this controller, so each subscription needs its match
        // in OnDisable. Without it a disabled controller would still be called, and enabling it
        // again would handle each message twice.
        NetConnectionManager.DeepLinkingOrNotEvent += StartMainMenuFlow;
        NetEventHandler.myCallback += callbackmethod;
    }

    protected override void OnStart()
    {
        MULTIPLAYER_TYPE = MP_TYPE.QuickMatch;
        ConnectingMultiplayerPopup.Show();
        Connect();
        After(AdvertLoadDelay, () => MediationAds.instance.OrNone()?.LoadAdForMultiplayer());
    }

    protected override void OnDisable()
    {
        NetConnectionManager.DeepLinkingOrNotEvent -= StartMainMenuFlow;
        NetEventHandler.myCallback -= callbackmethod;
    }
}
