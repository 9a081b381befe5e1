/*
 * Wires the teacher's finished figure to the components that animate her, take hits, throw and
 * make sound. Build calls AddActing once her movement component is set, then AddVoice; the senses
 * and cameras come later because they read the lip sync, face and animation events stored here.
 * Parts of the figure are found by name, so the names used here must match those the figure is
 * built with. Feet stands apart from the rest and works for any root, step sound and range.
 */
namespace Hexbury.Content.Teacher;

public static partial class VexaRig
{
    const float DustTime = 1.2f;

    static void AddActing(NeighbourController vexa, SceneObject body, SceneObject figure)
    {
        vexa.EnemyAnimator = figure.Get<StateAnimator>();
        // Copies two references as they are now, so the animator above and wayPointMovement must
        // be set first.
        vexa.animationController = vexa.Owner.Add(
            new EnemyAnimationController { animator = vexa.EnemyAnimator, Neighbor = vexa.wayPointMovement, Obj = body });
        // Added disabled, so she does not turn to look until something enables it.
        vexa.myBodyForRotation = figure.Add(new RotateHumanBodyToLook { Enabled = false });
        (vexa.bodyMesh, vexa.face) = (Part("Body"), figure.Below("FacePoint"));
        // The normal eye material is read from the left eye as it is at this moment, so nothing
        // may recolour her eyes earlier. The body mesh has to be stored on vexa before this, and
        // the cake and tears get their overlay components while the fields are filled.
        vexa.enemyAnimationEvents = figure.Add(new AnimationEvents
        {
            neighbor = vexa.Owner,
            bodyParts = VexaFigure.BodyParts(figure),
            l_eye = Part("LeftEye"),
            r_eye = Part("RightEye"),
            face = Part("Face"),
            body = vexa.bodyMesh,
            normalEyes_Material = Part("LeftEye").Material,
            redEyes_Material = VexaLooks.RedEyes,
            greenEyes_Material = VexaLooks.GreenEyes,
            faceBomb_Material = VexaLooks.Soot,
            bodyBombMaterial = VexaLooks.Soot,
            rashOnFace_Material = VexaLooks.Rash,
            tannicFace_Material = VexaLooks.Tan,
            choclateFaceMaterial = VexaLooks.Chocolate,
            choclateBodyMaterial = VexaLooks.Chocolate,
            steamFromEars = figure.Below(VexaLooks.EarSteam),
            burntHair = figure.Below(VexaLooks.BurntHair),
            cakeSplattersOnFace = figure.Below(VexaLooks.CakeOnFace),
            cakeOnBody = figure.Below(VexaLooks.CakeOnBody),
            cakeOnFace_Material = figure.Below(VexaLooks.CakeOnFace).Add<FaceOverlay>(),
            tearsInEyes_Material = figure.Below(VexaLooks.Tears).Add<FaceOverlay>(),
            itemPosForRightHand = figure.Below("RightGrip"),
            itemPosForLeftHand = figure.Below("LeftGrip"),
            explosionAudio = Lines.Scream,
            burpSoundEffect = Lines.Burp,
            beesBittenClip = Lines.Ouch,
            scream = Lines.Rant,
            clipOnGetup = Lines.Groan,
        });

        // She raises a puff of dust where she hits the floor: the clips of her falls call for it as she lands.
        var dust = figure.Add(Effects.Puff(Palette.Stone, 1.3f)).Hidden();
        dust.LocalPosition = Space.Up * 0.15f;
        figure.Add(new SimpleAnimationEvents { particleObject = dust, particleDuration = DustTime });

        // The first two stand two steps of a throw out from her solid, so that a hit counts before the thing bounces off.
        AddTarget(Constant.TAG.BODY, vexa.Owner, new CapsuleVolume { Radius = 0.5f, Height = 1.75f, Centre = Space.Up * 0.6f });
        // There are two face targets. This one is fixed to her root, its radius of 0.48 reaching
        // 0.24 beyond her solid's 0.24; the next hangs from the face point and so follows her head
        // when a pose moves it away from standing height.
        AddTarget(Constant.TAG.FACE, vexa.Owner, new SphereVolume { Radius = 0.48f, Centre = Space.Up * 1.65f });
        AddTarget(Constant.TAG.FACE, vexa.face, new SphereVolume { Radius = 0.3f });
        vexa.throwItemsList = figure.Below("RightGrip").Add(new ThrowableItems { items = Missiles.Tools });
        vexa.eggSplat = Missiles.EggSplat;

        // Takes the first model whose owner has this name. First throws when there is none, so a
        // renamed part stops the build at run time, not at compile time.
        Model Part(string name) => figure.AllBelow<Model>().First(model => model.Owner.Name == name);

        static void AddTarget(string tag, SceneObject parent, Collider volume)
        {
            // Each volume gets an object of its own because a tag belongs to the object, and her
            // root already has the enemy tag.
            var target = parent.AddChild(tag + " target");
            (target.Tag, volume.IsTrigger) = (tag, true);
            target.Add(volume);
        }
    }

    const float FeetRange = 15, OtherFootPitch = 0.92f;

    /// <summary>A sound at each foot's fall; the second foot a shade lower, so that a walk does not sound like a clock.</summary>
    internal static Footsteps Feet(SceneObject root, SoundClip step, float range)
    {
        var feet = root.AddChild("Feet");
        SoundSource Foot(string name, float pitch) =>
            feet.AddChild(name).Add(new SoundSource { Clip = step, Pitch = pitch, Spatial = 1, FarDistance = range });
        // The two sources already hang below root, but the Footsteps itself is returned
        // unattached. The caller has to add it to an object, as AddVoice does with the figure.
        return new Footsteps { footstep1 = Foot("First", 1), footstep2 = Foot("Second", OtherFootPitch) };
    }

    static void AddVoice(NeighbourController vexa, SceneObject figure)
    {
        var root = vexa.Owner;

        // Her lines go with her small view, so they carry through the house; her steps and mutters give her place away.
        vexa.lipSyncReference = root.Add(new LipSync { Source = Mouth("Voice", 0.7f) });
        vexa.dialogueOnCatchPlayer = Lines.Catches;
        vexa.dialoguesOnPlayerEscape = [Lines.Alert, .. Lines.Escapes];
        // The mutters go on the same object as their source, apart from the voice, and are fully
        // spatial where the voice is 0.7.
        Mouth("Muttering", 1).Owner.Add(new RandomSounds { duringPatroling = Lines.Mutters });
        figure.Add(Feet(root, Sounds.HeelStep, FeetRange));
        figure.Add(new SituationSounds
        {
            mAudioSource = Mouth("Cries", 0.7f),
            pinReaction = Lines.Ouch,
            shoutBeforeLeave = Lines.Rant,
            shoutInFear = Lines.Fright,
            shoutInFear2 = Lines.Gasp,
            snoring = Lines.Snore,
            vexaScreem = Lines.Scream,
            animalTrap = Lines.Scream,
            animalTrapAfter = Lines.Groan,
            mouseTrap = Lines.Ouch,
            mouseTrapAfter = Lines.Sob,
            angerDialogue = Lines.Rant,
            screamSound = Lines.Scream,
        });

        // Makes a new child and source on each call, so lines, mutters and cries do not share one.
        // It hangs from the root at eye height, not from her head, so it stays there whatever pose
        // she takes.
        SoundSource Mouth(string name, float spatial) =>
            root.AddChild(name, Space.Up * EyeHeight).Add(new SoundSource { Spatial = spatial, NearDistance = 3.5f });
    }
}
