/*
 * Gives the multiplayer buttons their handlers for leaving, retrying, choosing a mode and signing
 * in. They keep no state here: a handler writes the global game or match type, passes the request
 * to the shared connection manager, or shows and hides popups that the rest of the class declares.
 * StartMainMenuFlow also uses PrivateRaceMatchMaking and Login as its next steps.
 */
using static Hexbury.Core.CentralVariables;

namespace Hexbury.Online;

// Operations for buttons that the quick match's screens do without.
public sealed partial class MultiplayerUIController
{
    public void PrivateRaceMatchMaking()
    {
        CommonMethods.Log("Inside PrivateRaceMatchMaking ()");
        waitingPopup?.Show();
    }

    public void DisConnectButton()
    {
        Connection.DisableConnection();
        ClearButton();
    }

    public void ClearButton()
    {
        gameModePopup.Show();
        waitingPopup?.Hide();
    }

    public void OnResumePressed() => Owner.Hide();

    public void OnRetryPressed()
    {
        Connection.DisableConnection();
        GAME_TYPE = gType.multi;
    }

    public void Back() => SceneNames.Menu.Load();

    public void SinglePlayer() => GAME_TYPE = gType.single;

    public void PrivateMatch()
    {
        CommonMethods.Log("Private Match Enabled");
        MULTIPLAYER_TYPE = MP_TYPE.PrivateMatch;
    }

    public void OpenPrivateRaceMode() => CommonMethods.Log(Connection.errorMessage = "Sign in to play a private match.");

    public void Reset() => Connection.Reset();

    public void SignInToSocial(bool connectsAfterwards = false)
    {
        // Stored before the two calls below, so that the sign-in finds the caller's choice in
        // place however soon it answers.
        Connection.ConnectsAfterSignIn = connectsAfterwards;
        Connection.InternetConnectionDoubleCheck();
        Connection.ConnectToSocial();
    }

    public void SignOutFromSocial() => CommonMethods.Log("Signed Out");

    public void Login() => CommonMethods.Log("Login");

    public void NextButton() { }

    public void Invite() { }

    public void MultiPlayer() { }

    public void OnSocialLoginSuccessfull() { }

    public void LeaderBoardButtonPressedInGamePlay() { }

    public void Toggle_DropBtn(bool b) { }
}
