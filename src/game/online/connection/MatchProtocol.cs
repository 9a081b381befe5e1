using static Hexbury.Core.CentralVariables;

namespace Hexbury.Online;

/// <summary>Everything that the opponent may do to this game: which call, through which view, in which role and state.</summary>
public sealed class MatchProtocol(GameManagerMultiplayer match) : INetProtocol
{
    static bool HasOpponent => GAME_MODE != MP_MODE.None && !isLocalMultiplayer;

    public Template? Creatable(string name)
    {
        var avatar = ThisMatch.IsThief ? match.neighbor : match.intrudor;
        return HasOpponent && name == avatar.Name && ThisMatch.AvatarOf(ThisMatch.OtherRole) is null ? avatar : null;
    }

    public bool Receive(NetView view, NetMessage.Call call)
    {
        if (call.IsEcho) return true;
        var isResult = call.Name == nameof(match.remoteMissionComplete);
        if (!HasOpponent || call.Target != (isResult ? CallTarget.AllByServer : CallTarget.Others)) return false;
        var action = view.Owner == match.Owner ? ForManager(call)
            : view.Owner.Find<ControlsAdapter>() is { } avatar ? ForAvatar(avatar, call)
            : view.Owner.Find<InteractableMultiplayer>() is { } box ? ForGiftBox(box, call) : null;
        action?.Invoke();
        return action != null;
    }

    // The opponent may be a moment ahead or behind, so its avatar is followed before and after play too.
    Action? ForAvatar(ControlsAdapter avatar, NetMessage.Call call) => (call.Name, call.Arguments) switch
    {
        (nameof(AnimController.ChangeAnimation), [int state]) when Enum.IsDefined((AnimController.AnimState)state) =>
            () => Animate(avatar, (AnimController.AnimState)state),
        (nameof(AnimController.ChangeHandAnimation), [bool carries]) when ThisMatch.IsTeacher =>
            () => avatar.mAnimController.ChangeHandAnimation(carries),
        (nameof(avatar.interactWithDoor), [string door]) when ControlsAdapter.DoorNamed(door) != null =>
            () => avatar.interactWithDoor(door),
        _ => null,
    };

    // Each client stages a catch for itself. Her pounce takes over the screen, which the opponent must not do at will.
    void Animate(ControlsAdapter avatar, AnimController.AnimState state)
    {
        var isStaged = state is AnimController.AnimState.ATTACK or AnimController.AnimState.DIE;
        if (!isStaged && !match.mUIControllerMultiplayer.Cinematic.Shown) avatar.mAnimController.ChangeAnimation((int)state);
    }

    Action? ForGiftBox(InteractableMultiplayer box, NetMessage.Call call) => (call.Name, call.Arguments) switch
    {
        (nameof(box.ObjectCollected), [int tapped]) when ThisMatch.IsTeacher && Curr_Mission_State == Mission_State.Started
            && !match.exitColliders.Shown => () => match.HearTaking(box, tapped),
        (nameof(box.ObjectRefused), []) when ThisMatch.IsThief && Curr_Mission_State == Mission_State.Started
            && Constant.IsGiftBoxAlreadyCollected => box.ObjectRefused,
        _ => null,
    };

    // Both may see the same end, and then the second report does nothing. Every other claim is answered.
    Action? ForManager(NetMessage.Call call) => (call.Name, call.Arguments) switch
    {
        (nameof(match.SpawnTrapsRemote), [string list]) when ThisMatch.IsThief && match.AwaitsTraps
            && match.TrapsIn(list) != null =>
            () => match.SpawnTrapsRemote(list),
        (nameof(match.remoteMissionComplete), [int winner, int state, int theirs, int mine])
            when Curr_Mission_State != Mission_State.PreLaunch && IsEnd(winner, state) =>
            () => match.remoteMissionComplete(winner, state, theirs, mine),
        (nameof(match.remoteMissionRefused), [int winner, int state]) when match.IsClaiming =>
            () => match.remoteMissionRefused(winner, state),
        (nameof(match.ReplayConfirmationPopup), []) when match.MayBeInvited => match.ReplayConfirmationPopup,
        (nameof(match.IsRematch), [bool accepted]) when match.AwaitsAnswer => () => match.IsRematch(accepted),
        _ => null,
    };

    static bool IsEnd(int winner, int state) => ((MP_MODE)winner, (Mission_State)state) is (MP_MODE.Theif, Mission_State.Escaped)
        or (MP_MODE.Neighbor, Mission_State.Caught) or (MP_MODE.None, Mission_State.TimeUp);
}
