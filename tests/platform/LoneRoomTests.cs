using static Hexbury.Core.CentralVariables;
using static Hexbury.Platform.Network.NetMessage;

namespace Hexbury.Tests;

/// <summary>The relay sends away a player who has been alone in a room for a minute, as a player against the bot is.</summary>
public class LoneRoomTests : MatchTest
{
    [Fact]
    public void A_match_against_the_bot_goes_on_when_the_relay_sends_its_player_away()
    {
        Enter();
        Hear(new Lobby(0), new Joined(1));
        Pass(31.5f + UntilPlay);
        Assert.True(ThisMatch.IsOn && isLocalMultiplayer && Mouse.IsCaptured);

        IsDown = true;
        Pass(2);
        Assert.True(ThisMatch.IsOn && Mouse.IsCaptured && !Referee.isLevelComplete);
        Assert.False(Screens.ErrorPopup.Shown || Screens.InternetNotAvailablePopup.Shown);
        Assert.Equal(NetState.Offline, Net.State);
    }
}
