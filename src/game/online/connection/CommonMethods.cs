/*
 * Sends a match's remote calls by method name, unless the match is local, and picks the closing
 * message that suits this client's role.
 */
using static Hexbury.Core.CentralVariables;

namespace Hexbury.Online;

/// <summary>The one gate for the match's remote calls, and the words for its results.</summary>
public static class CommonMethods
{
    /// <summary>
    /// MatchProtocol matches the name and the argument types on arrival, so enums are sent as int
    /// and a changed signature needs its pattern changed too.
    /// </summary>
    public static void Call_RPC(NetView view, string name, CallTarget target, params object[] arguments)
    {
        if (isLocalMultiplayer) return;
        Log("RPC starts --" + name);
        view.Call(name, target, arguments);
    }

    /// <summary>
    /// The flag says whether this client's role won: a thief's escape reads as a success to him and
    /// as a theft to the neighbor. Time up comes without a winner, so it ignores the flag.
    /// </summary>
    public static string GetResultStringForStatus(MP_MODE winner, Mission_State state) => (state, winner == GAME_MODE) switch
    {
        (Mission_State.TimeUp, _) => "Your time is up. Try to hurry next time.",
        (Mission_State.Caught, true) => "You have caught the player. Good Job!",
        (Mission_State.Caught, false) => "You have been caught by Vexa. Better luck next time.",
        (Mission_State.Escaped, true) => "Congrats! You have successfully stolen the item.",
        (Mission_State.Escaped, false) => "The intruder has stolen from your house and has escape.",
        (Mission_State.Left, true) => "Your Opponent could not beat you and left.",
        (Mission_State.Left, false) => "You lost the match due to slow internet connection.",
        _ => "",
    };

    public static void Log(string line) => Platform.Services.Log.Info(line);
}
