/*
 * Keeps what is known of an invitation and a private room, and acts on it. CreatePrivateRoom joins
 * the room an invitation named, or else makes one named from the clock. SocialLogin only marks
 * that a sign-in has begun, and OnSocialLoggedIn then either connects or just logs. On return to
 * the app, OnPause reports a lost match or, in the menu, looks for an invitation.
 */
using static Hexbury.Core.CentralVariables;

namespace Hexbury.Online;

// Private rooms, and the sign-in that would deliver their names. The quick match uses none of it.
public sealed partial class NetConnectionManager
{
    const float NetworkWait = 5;
    const int Tracks = 6, Environments = 2;

    public static string RoomNameToJoin { get; set; } = "";
    public static string PlayerName { get; set; } = "";

    public bool IsPrivateRoom { get; set; }
    public bool isRoomNameRecievedFromSocial { get; set; }
    public string recievedRequestId { get; set; } = "";
    public List<string> matchesPlayedIds { get; } = [];
    public List<int> recievedRequestTimes { get; } = [];
    public bool isLoadWaitTimeCompleted { get; set; }
    public bool isCheckingUserInvites { get; private set; }
    /// <summary>
    /// Set by SocialLogin and cleared only by Reset; while it is set, OnPause does nothing.
    /// </summary>
    public bool isAppBackgroundForSocial { get; private set; }
    public bool ConnectsAfterSignIn { get; set; }

    public static int GetUnixTimestampNow()
    {
        var now = Clock.Now;
        return ToUnixTimestamp(now.Year, now.Month, now.Day, now.Hour, now.Minute);
    }

    public static int ToUnixTimestamp(int year, int month, int day, int hour, int minute)
    {
        // Month and day are cut down to the last that exists, as DateTime throws on a date that
        // does not: 31 February 2023 becomes the 28th. A month or day of 0 still throws. Seconds
        // are left out, so the result is a multiple of 60.
        month = Math.Min(month, 12);
        var moment = new DateTime(year, month, Math.Min(day, DateTime.DaysInMonth(year, month)), hour, minute, 0);
        return (int)(moment - DateTime.UnixEpoch).TotalSeconds;
    }

    public static int GetRandomTrack() => Chance.Int(0, Tracks);

    public static int GetRandomEnvironment() => Chance.Int(0, Environments);

    public void CreatePrivateRoom()
    {
        if (isRoomNameRecievedFromSocial)
        {
            Net.JoinRoom(MaxPlayers, RoomNameToJoin);
            Log.Info("Joining " + RoomNameToJoin);
            return;
        }
        // The static name is overwritten with this room's own, so it names the current room
        // whether it was joined or made.
        RoomNameToJoin = "_PrivateRaceRoom_" + GetUnixTimestampNow();
        Net.CreateRoom(MaxPlayers, RoomNameToJoin, IsPrivateRoom);
        Log.Info("Created Room With Name " + RoomNameToJoin);
    }

    public void CreateSocialRoom()
    {
        Log.Info("A private room needs a sign-in.");
        SocialLogin();
    }

    public void SocialLogin() => isAppBackgroundForSocial = true;

    public void ConnectToSocial() => SocialLogin();

    public void OnSocialLoggedIn()
    {
        Log.Info("FetchSocialData");
        var hasNewInvitation = recievedRequestId != "" && !matchesPlayedIds.Contains(recievedRequestId);
        // A new invitation holds back the connection. With both flags true, or both false, only
        // the log line follows; with a new invitation and no wish to connect, nothing does.
        if (ConnectsAfterSignIn && !hasNewInvitation) Connect();
        else if (ConnectsAfterSignIn == hasNewInvitation) Log.Info("Signed in.");
    }

    public void InitCallbackNormal() => Log.Info("The sign-in failed.");

    public void GetPlayerDeatailsFromSocial() => Log.Info("Getting User Details..");

    public void InitCallbackDeepLink()
    {
        InitCallbackNormal();
        DeepLinkingOrNotEvent?.Invoke("The connection failed.");
    }

    public void UpdateIdsForMatchPlayed()
    {
        if (recievedRequestId == "") return;
        Log.Info(recievedRequestId);
        // From here on OnSocialLoggedIn no longer counts this id as new. Reset leaves the list
        // alone, so that holds after it too.
        matchesPlayedIds.Add(recievedRequestId);
        (recievedRequestId, isRoomNameRecievedFromSocial) = ("", false);
    }

    public void ShowTrackAndEnvironmentInfo(string trackName, string environmentName)
    {
        // The check by name comes first because Enum.Parse throws on an unknown name and accepts a
        // bare number such as "3". Either one leaves SELECTED_TRACK as it was.
        if (Net.IsConnected && Enum.GetNames<track>().Contains(trackName)) SELECTED_TRACK = Enum.Parse<track>(trackName);
    }

    public void InviteFriends() { }

    public void DisableErrorPanel() { }

    public void DisableErrorWaitingPanel() { }

    protected override void OnPause(bool paused)
    {
        // Only a return to the app goes further. In a multiplayer game the menu checks below are
        // not reached, even when the menu is the current scene.
        if (paused || isAppBackgroundForSocial) return;
        if (IsMulti)
        {
            if (!Net.IsConnected && MULTIPLAYER_TYPE != MP_TYPE.None && !SceneNames.Menu.IsCurrent)
                errorMessage = "Network Failure";
        }
        else if (SceneNames.Menu.IsCurrent && isInternetAvailable) WaitingPanelChecks();
        else if (SceneNames.Menu.IsCurrent) MakeSureInternetIsAvaialble();
    }

    void WaitingPanelChecks()
    {
        Log.Info($"Invited: {isRoomNameRecievedFromSocial}, checking: {isCheckingUserInvites}");
        if (isRoomNameRecievedFromSocial) DeepLinkingOrNotEvent?.Invoke("WaitingPanelChecksElseCase");
        else if (!isCheckingUserInvites) Run(CheckUserInvited());
    }

    IEnumerable<Wait> CheckUserInvited()
    {
        // Keeps WaitingPanelChecks from starting a second check before the frame ends. Reset stops
        // routines, so it clears this flag itself.
        isCheckingUserInvites = true;
        yield return Wait.EndOfFrame;
        Log.Info("No invitation.");
        isCheckingUserInvites = false;
    }

    void MakeSureInternetIsAvaialble()
    {
        if (!Constant.IsInternetReacheable) After(NetworkWait, () => Log.Info("Break Out From While Loop"));
    }
}
