using static Hexbury.Core.CentralVariables;

namespace Hexbury.Online;

/// <summary>Everything that the opponent may do to this game: which call, through which view, in which role and state.</summary>
public sealed class MatchProtocol(GameManagerMultiplayer match) : INetProtocol
{
    /// <summary>How far this client's clock may lag behind the one that ran out.</summary>
    const int TimeUpSlack = 30;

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

    Action? ForGiftBox(InteractableMultiplayer box, NetMessage.Call call) =>
        call is { Name: nameof(box.ObjectCollected), Arguments: [] } && ThisMatch.IsTeacher && ThisMatch.IsOn
            && !match.exitColliders.Shown && Holds($"{box.Owner.Name} taken", Witness.Taking(match, box))
            ? box.ObjectCollected : null;

    Action? ForManager(NetMessage.Call call) => (call.Name, call.Arguments) switch
    {
        (nameof(match.SpawnTrapsRemote), [string list]) when ThisMatch.IsThief && match.AwaitsTraps
            && match.TrapsIn(list) != null =>
            () => match.SpawnTrapsRemote(list),
        (nameof(match.remoteMissionComplete), [int winner, int state]) when MayEnd((MP_MODE)winner, (Mission_State)state) =>
            () => match.remoteMissionComplete(winner, state),
        (nameof(match.ReplayConfirmationPopup), []) when match.MayBeInvited => match.ReplayConfirmationPopup,
        (nameof(match.IsRematch), [bool accepted]) when match.AwaitsAnswer => () => match.IsRematch(accepted),
        _ => null,
    };

    // Both may see the same end, and then the second report does nothing.
    bool MayEnd(MP_MODE winner, Mission_State state) => Curr_Mission_State != Mission_State.PreLaunch && (winner, state) switch
    {
        (MP_MODE.Theif, Mission_State.Escaped) => match.exitColliders.Shown && Holds("an escape", Witness.Escape(match)),
        (MP_MODE.Neighbor, Mission_State.Caught) => Holds("a catch", Witness.Catch()),
        (MP_MODE.None, Mission_State.TimeUp) => match.mUIControllerMultiplayer.levelTime <= TimeUpSlack,
        _ => false,
    };

    /// <summary>A claim that this game cannot have seen is left to the log.</summary>
    static bool Holds(string claim, (float Nearest, float Reach) seen)
    {
        if (seen.Nearest <= seen.Reach) return true;
        Log.Warning(float.IsInfinity(seen.Nearest) ? $"Ignored the rival's claim of {claim}, with no avatar to see it by."
            : $"Ignored the rival's claim of {claim}: seen no nearer than {seen.Nearest:0.0} m, where {seen.Reach:0.0} m is needed.");
        return false;
    }
}
