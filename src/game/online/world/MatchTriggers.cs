using static Hexbury.Core.CentralVariables;

namespace Hexbury.Online;

/// <summary>A way out, which is there once a gift box has been taken.</summary>
public sealed class ExitColliders : Component
{
    public GameManagerMultiplayer gameManagerMultiplayer;

    protected override void OnTriggerEntry(Collider other) => OnTriggerStay(other);

    // Also while he stays in it, as after a claim that the rival's game refused.
    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner.Tag != Constant.TAG.PLAYER || !ThisMatch.IsOn) return;
        CommonMethods.Log("I am Escaped");
        gameManagerMultiplayer.MissionComplete(MP_MODE.Theif, Mission_State.Escaped);
    }
}

/// <summary>On the teacher's avatar: catches the thief when he is in reach with nothing between them.</summary>
public sealed class Neighbor : Component
{
    public SceneObject raycastPoint;

    protected override void OnTriggerEntry(Collider other) => OnTriggerStay(other);

    // Also while he stays in reach, or one who was behind a door as she came would be safe once it opened.
    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner.Tag != Constant.TAG.PlayerTrigger || !ThisMatch.IsOn) return;
        var isBlocked = Rays.Between(raycastPoint.Position, other.Owner.Position, out var hit, triggers: false)
            && hit.Owner.Tag != Constant.TAG.PLAYER;
        if (!isBlocked) GameManagerMultiplayer.Instance.MissionComplete(MP_MODE.Neighbor, Mission_State.Caught);
    }
}

/// <summary>On the thief's avatar: bumping into the bot is as bad as being caught by her.</summary>
public sealed class Intruder : Component
{
    const float FailDelay = 1;

    protected override void OnCollisionEntry(Contact contact)
    {
        if (isLocalMultiplayer && ThisMatch.IsOn && contact.Other.Owner.Tag == Constant.TAG.ENEMY)
            GameManager.Instance.mhud.LevelFailed(FailDelay, LevelFailCase.PrankFailed);
    }
}

/// <summary>Tells the thief, once, that he has reached the room with the gift box.</summary>
public sealed class RoomEnterCheck : Component
{
    public Label? AssistantText;

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Tag != Constant.TAG.PLAYER_CAM || !ThisMatch.IsThief || AssistantText is null) return;
        (AssistantText.Text, Tutorial_Step, Owner.Get<BoxVolume>().Enabled) =
            ("Collect the GiftBox.", MP_TS.CollectGiftBox, false);
    }
}
