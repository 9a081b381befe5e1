/*
 * Registers the teaser mode with the scene loader and the template store, and builds its scene on
 * demand. Build sets up the classroom, the camera and Vexa, then gathers the game rules on one
 * object called Teaser. The controllers there need one another: the reactions come first, the hub
 * takes them, and the touch handler takes both. The screen is built last because it needs the
 * finished hub.
 */
using static Hexbury.Teaser.TeaserModeAnimations;

namespace Hexbury.Content.Teasing;

/// <summary>The teaser mode: Vexa stands in her classroom, and has to put up with anything.</summary>
public static class TeaserScene
{
    /// <summary>Where a chosen prop appears, in the player's hand.</summary>
    public static readonly Vector3 Hand = new(-0.4f, 0.95f, -0.65f);

    /// <summary>
    /// Has to run before the scene or a prop is asked for by name. Only the ways to build are
    /// stored for the scene and the story screen, but each prop's Template is read here, because
    /// its Copy method is bound to that object.
    /// </summary>
    public static void Register()
    {
        SceneLoader.Register(nameof(SceneNames.GamePlayTeaserMode), Build);
        Templates.Register(TeaserModeUIController.StoryPath, () => StoryScreen.Build(nameof(Paging.ContinueInTeaserMode)));
        foreach (var prop in TeaserProps.All) Templates.Register(prop.Path, prop.Template.Copy);
    }

    static SceneObject Build()
    {
        var scene = new SceneObject();
        scene.Add(Classroom.Build());
        scene.AddChild("Camera", new Vector3(0, 1.35f, BoomBoxAction.UsualCameraZ), new Vector3(5, 0, 0))
            .With(new Camera { IsMain = true }).With(new SoundListener())
            .With(new SoundSource { Clip = Sounds.ClockTicks, Volume = 0.15f, Loop = true, PlayOnEnable = true });
        var vexa = scene.Add(TeaserVexa.Build()).At(Classroom.Teacher);

        // The dialogue player gets the LipSync from Vexa's root, so she has to be built before the
        // rules.
        var rules = scene.AddChild("Teaser").With(new TeaserModeHealth())
            .With(new TeaserDialoguePlayer { lipSync = vexa.Get<LipSync>() });
        // The animator sits on the figure below her root, hence GetBelow and not Get.
        var reactions = rules.Add(Reactions(vexa.GetBelow<StateAnimator>()));
        // ObjectsToTease and objectSelectSounds are both read from TeaserProps.Slots in the same
        // order, so one index gives a prop and its sound. Knock comes last in yawnDialogues, at
        // index 3 after the three yawns; another yawn in TeaserLines.Yawns would move it.
        var hub = rules.Add(new TeaserModeUIController
        {
            teaserInventoryManager = rules.Add<TeaserInventoryManager>(),
            teaserAnimationController = reactions,
            Neighbour = vexa,
            PositionOfObjectToEnable = scene.AddChild("Hand", Hand),
            ObjectsToTease = [.. TeaserProps.Slots.Select(prop => prop.Template)],
            objectSelectSounds = [.. TeaserProps.Slots.Select(prop => prop.Chosen)],
            otherPaper = ThrownProps.PaperBall.Template,
            yawnDialogues = [.. TeaserLines.Yawns, TeaserLines.Knock],
            newVisitor = TeaserLines.Welcome,
            backagain = TeaserLines.YouAgain,
            timeIsOver = TeaserLines.TimeIsUp,
        });
        // Reactions and touch handler refer to each other, so this half of the link can be set
        // only once both exist.
        reactions.dragAndTouch = rules.Add(new DragAndTouch
        {
            mUIController = hub,
            teaserAnimationController = reactions,
            Slap = Sounds.Slap,
            PunchOnFace = Sounds.Bonk,
            PunchOnBelly = Sounds.Punch,
            FootHitSound = Sounds.Squeak,
            DialogueOnContinuousHits = Lines.Rant,
        });
        scene.Add(TeaserScreen.Build(hub));
        return scene;
    }

    static TeaserAnimationController Reactions(StateAnimator animator)
    {
        // Shared by the face and body lists below to keep them aligned. Four thrown states come
        // before it in each, so BombReaction is at index 4 and HoneyBeeReaction at 14 in both.
        // Note that Dance3 stands before Dance1 and Dance2.
        TeaserModeAnimations[] placed =
        [
            BombReaction, DefibrillatorReaction, CockroachReaction, IceBucketReaction, Dance3, Dance1, Dance2, RatReaction,
            FacePaintReaction, GiftBoxRection, HoneyBeeReaction,
        ];
        return new TeaserAnimationController
        {
            teacherAnimator = animator,
            faceAnimations = [PunchOnFace],
            bodyAnimations = [PunchOnBelly],
            leftLegAnimations = [LeftFootLowHit],
            rightLegAnimations = [RightFootLowHit],
            propOnFaceAnimations =
                [ChalkOnFace, PaperOnFace, EggOnFace, CakeOnFace, .. placed, SlingShotReactionOnFace, RevolvingChairReaction],
            propOnBodyAnimations =
                [ChalkOnBody, PaperOnBody, EggOnBody, CakeOnBody, .. placed, SlingShotReactionOnBody, RevolvingChairReaction],
            faceHitDialogues = [.. TeaserLines.Yelps],
            slapDialogues = [.. TeaserLines.Outrage],
            bodyHitDialogues = [.. TeaserLines.Grunts],
            FootSmallHitDialogues = [.. TeaserLines.Yelps],
            FootHighHitDialogues = [Lines.Ouch, Lines.Scream],
            fallDialogues = [Lines.Groan, TeaserLines.Woozy],
            standUpDialogues = [.. TeaserLines.Threats],
        };
    }
}
