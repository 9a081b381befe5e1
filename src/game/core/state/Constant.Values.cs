/*
 * Gathers the fixed numbers and names that game rules share: episode numbers, prices, rewards,
 * tags and layers. They are compile-time constants, so an assembly that uses one keeps the old
 * value until it is rebuilt. Tags and layers are matched as text, which makes their exact spelling
 * and case part of the contract with the scenes.
 */
namespace Hexbury.Core;

public static partial class Constant
{
    public const int christmasEpisodeNo = 3;
    /// <summary>
    /// SoundManager compares currentEpisode with this to choose the Halloween door clip and its
    /// lower volume.
    /// </summary>
    public const int HalloweenEpisode = 7;

    public const int RewardedforVid = 50;
    public const int Rewarded_StarforVid = 1;
    public const int StarCollectGameplay = 1;
    /// <summary>
    /// Fees and video rewards are constants, while the multiplayer win rewards are static fields of
    /// this class and can change during a run.
    /// </summary>
    public const int MultiplayerFees = 50;
    public const int TeaserModeFees = 100;

    /// <summary>
    /// Box ids start at 1, so the id is not a zero-based array index: silver, the first box, has id
    /// 1.
    /// </summary>
    public const int SilverBoxId = 1;
    public const int GoldBoxId = 2;
    public const int PlatinumBoxId = 3;

    /// <summary>The tags that rules compare.</summary>
    public static class TAG
    {
        /// <summary>
        /// SoundThreshold lets only colliders whose owner has this tag cross from one ambience to
        /// the other.
        /// </summary>
        public const string PLAYER = "Player";
        public const string ENEMY = "Enemy";
        public const string POOL_HANDLER = "PoolHandler";
        public const string HUD = "HUD";
        public const string WayPoint = "WayPoint";
        public const string CineCam = "CineCam";
        public const string COLLECTABLE = "Collectable";
        public const string DOOR = "Door";
        public const string KEYUNLOCKDOOR = "KeyUnlockDoor";
        public const string HIDE_COl = "HideCollider";
        public const string PLAYER_CAM = "PlayerCam";
        public const string MANAGER = "Manager";
        public const string PlayerTrigger = "PlayerTrigger";
        /// <summary>
        /// The text ends in "Camera" where the member's name ends in "Cam", as it does for the
        /// thief. Copy the value, not the name, when tagging an object.
        /// </summary>
        public const string NeighbourSecondaryCam = "NeighbourSecondaryCamera";
        public const string ThiefSecondaryCam = "ThiefSecondaryCamera";
        public const string BODY = "Body";
        public const string FACE = "Face";
        public const string LADDER = "Ladder";
        public const string LEFTLEG = "LeftLeg";
        public const string RIGHTLEG = "RightLeg";
        public const string LEFTSLAP = "LeftSlap";
        public const string RIGHTSLAP = "RightSlap";
        public const string ItemObservingPoint = "ItemObservingPoint";
        public const string SOUNDRANGE = "SoundRange";
        public const string TRAP = "TRAP";
        public const string Quorrin = "Quorrin";
    }

    /// <summary>Layers by name.</summary>
    public static class LAYER
    {
        /// <summary>
        /// Lower case at the start, unlike the other layer names; string comparison in C# is
        /// case-sensitive, so "Interactable" would not match.
        /// </summary>
        public const string INTERACTABLE = "interactable";
        public const string INTERACTABLEWITHVIEW = "InteractableWithView";
        public const string DUMMYITEMS = "DummyItems";
        /// <summary>
        /// The same text as TAG.SOUNDRANGE, yet one names a layer and the other a tag; DOOR is
        /// shared in the same way. Changing one does not change its twin.
        /// </summary>
        public const string SOUNDRANGE = "SoundRange";
        public const string DOOR = "Door";
        public const string PLAYERVISIBLELAYER = "ItemsForCameraCulling";
        public const string PLAYERNOTVISIBLELAYER = "NonVisibleBodyParts";
    }

    /// <summary>Layers by number.</summary>
    public static class Layers
    {
        public const int doorsLayer = 10;
    }

    /// <summary>What a tween can change.</summary>
    public static class PRIMITIVES
    {
        public const string POSITION = "position";
        public const string ROTATION = "rotation";
        public const string SCALE = "scale";
        public const string TIME = "time";
    }

    /// <summary>What items give.</summary>
    public static class Items
    {
        public const float energyDrinkReplinish = 30;
    }

    /// <summary>What play earns.</summary>
    public static class REWARDS
    {
        public const int LEVELCOMPLETECOINS = 50;
    }
}
