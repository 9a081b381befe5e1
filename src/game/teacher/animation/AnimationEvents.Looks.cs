/*
 * Changes how the teacher looks and sounds, as events in her clips ask: materials on face, eyes
 * and body, overlays for tears and cake, small effect objects, and spoken lines. Materials pass
 * through Paint and lines through Say, which both skip what is not assigned, so a character may
 * lack any of these looks. Tears and cake lie in overlays with an opacity of their own, apart from
 * the face material. Fading them takes time and runs as a routine on this component.
 */
namespace Hexbury.Teacher;

public sealed partial class AnimationEvents
{
    const float TeethDepth = 0.2f;
    const float JacketDelay = 5;
    const float ThrobTime = 0.2f;
    const float ThrobScale = 1.2f;

    public Model? l_eye, r_eye, face, body;
    public Material? normalEyes_Material, redEyes_Material, greenEyes_Material;
    public Material? faceBomb_Material, bodyBombMaterial, rashOnFace_Material, tannicFace_Material;
    public Material? choclateFaceMaterial, choclateBodyMaterial;
    public FaceOverlay? tearsInEyes_Material, cakeOnFace_Material;
    public SceneObject? myJacket, upperTeeth, lowerTeeth, steamFromEars, burntHair, burpEffect, cakeSplattersOnFace, cakeOnBody;
    public SceneObject[] FingersAfterTrap = [];
    public SoundClip? explosionAudio, burpSoundEffect, beesBittenClip, scream, clipOnGetup, SnortingClip;

    /// <summary>
    /// The teeth are pushed back by 0.2 and stay shown. The shift is relative, so a second call
    /// would take them to 0.4; OnStart makes it once.
    /// </summary>
    public void DisableTeeth()
    {
        upperTeeth?.LocalPosition -= Space.Forward * TeethDepth;
        lowerTeeth?.LocalPosition -= Space.Forward * TeethDepth;
    }

    /// <summary>
    /// Clears the two overlays only. OnEnable calls it in single mode, so that tears or cake left
    /// from before do not show; painted materials stay.
    /// </summary>
    public void Reset()
    {
        tearsInEyes_Material?._Opacity = FaceOverlay.Invisible;
        cakeOnFace_Material?._Opacity = FaceOverlay.Invisible;
    }

    /// <summary>
    /// A clip passes 1 to show the effect and another number to hide it. The sound depends on the
    /// effect object too: without one, nothing is played.
    /// </summary>
    public void ShowBurpEffect(int i)
    {
        if (burpEffect is null) return;
        burpEffect.Shown = i == 1;
        if (i == 1 && burpSoundEffect != null) SoundManager.instance.PlaySingle(burpSoundEffect, 1);
    }

    public void ChoclateEffect() => Cover(choclateFaceMaterial, choclateBodyMaterial);

    public void ExplosionEffect()
    {
        burntHair?.Show();
        Say(explosionAudio);
        ElectricBombBlast();
    }

    public void ElectricBombBlast() => Cover(faceBomb_Material, bodyBombMaterial);

    /// <summary>
    /// The cake is an overlay, so it lies over the blackened face and does not replace it.
    /// </summary>
    public void CakeBlastEffect()
    {
        ElectricBombBlast();
        ShowCakeOnFace();
    }

    public void MakeAngerEyes() => ColourEyes(redEyes_Material);

    public void MakeNormalEyes() => ColourEyes(normalEyes_Material);

    public void MakeGreenEyes() => ColourEyes(greenEyes_Material);

    public void MakeRashesFace() => Paint(face, rashOnFace_Material);

    public void MakeTannicFace() => Paint(face, tannicFace_Material);

    public void MakeNormalFace() => Paint(face, normalEyes_Material);

    public void SteamFromEars() => steamFromEars?.Show();

    /// <summary>
    /// EndStompEffect undoes the eyes and the steam, but not the face layer, whose weight stays at
    /// 0 until something else raises it.
    /// </summary>
    public void StartStompEffect()
    {
        MakeAngerEyes();
        SteamFromEars();
        ResetFaceLayer();
        Say(scream);
    }

    public void EndStompEffect()
    {
        MakeNormalEyes();
        steamFromEars?.Hide();
    }

    public void ShowTearsInEyes() => tearsInEyes_Material?._Opacity = FaceOverlay.Full;

    public void RemoveTearsFromEyes() => Run(RemoveTears());

    public void ShowCakeOnFace()
    {
        cakeSplattersOnFace?.Show();
        // A random vertical shift between -0.5 and 0.5 makes the splatter sit differently from one
        // hit to the next.
        cakeOnFace_Material?.Shift(new Vector2(0, Chance.Between(-0.5f, 0.5f)));
        cakeOnFace_Material?._Opacity = FaceOverlay.Full;
    }

    public void VanishCakeFromFace() => Run(VanishCake());

    public void ShowCakeOnBody() => cakeOnBody?.Show();

    public void vanishCakeOnBody() => cakeOnBody?.Hide();

    public void AngryFace() => Animator.Fire(EnemyAnimationController.Triggers.Angry);

    public void PainOnFace() => Animator.Fire(EnemyAnimationController.Triggers.Pain);

    public void FearOnFace() => Animator.Fire(EnemyAnimationController.Triggers.Fear);

    public void ShockedFace() => Animator.Fire(EnemyAnimationController.Triggers.Shock);

    public void ReduceLayerWeight() => Animator.SetWeight((int)AnimationLayerNames.OneArmLayer, 0);

    public void IncreaseLayerWeight() => Animator.SetWeight((int)AnimationLayerNames.OneArmLayer, 1);

    /// <summary>
    /// Runs as a routine with a wait of 0 seconds, unlike SetFaceAnimationWeight, which writes the
    /// weight directly.
    /// </summary>
    public void ResetFaceLayer() => Run(Teacher.animationController.ChangeLayerWeights(AnimationLayerNames.FaceLayer, 0, 0));

    public void SetFaceAnimationWeight(int weight) =>
        Teacher.animationController.SetLayerWeight(AnimationLayerNames.FaceLayer, weight);

    public void BittenPlayDialogue() => Say(beesBittenClip);

    public void PlayDialogueOnGetUp() => Say(clipOnGetup);

    public void SwellFingers()
    {
        foreach (var finger in FingersAfterTrap)
        {
            finger.Show();
            // The goal is taken from the scale at the time of the call: a finger at 1 throbs
            // between 1 and 1.2. A second call when it stands at 1.2 would aim at 1.44, so call
            // this once.
            finger.ScaleTo(finger.LocalScale * ThrobScale, ThrobTime).Eased(Ease.InOutSine).Looped(Looping.PingPong);
        }
    }

    /// <summary>
    /// Works only when passed to Run. The fingers take turns of 0.2 + 0.4 seconds, so three of them
    /// need 1.8 seconds.
    /// </summary>
    public IEnumerable<Wait> AnimateFingers()
    {
        foreach (var finger in FingersAfterTrap)
        {
            finger.LocalScale = new Vector3(0, 0, 0.09f);
            yield return Wait.Seconds(0.2f);
            finger.LocalScale = new Vector3(0, 0, 0.03f);
            yield return Wait.Seconds(0.4f);
        }
    }

    public void EnableMyJacket() => myJacket?.Show();

    public void EnableMyPurpleJacket() => myJacket?.Show();

    /// <summary>
    /// CallLater finds its method by name, so EnableMyPurpleJacket has to stay free of parameters.
    /// </summary>
    public void EnableMyJacketAfterDelay() => CallLater(nameof(EnableMyPurpleJacket), JacketDelay);

    /// <summary>
    /// A missing material leaves the present one in place, so an unassigned look never blanks the
    /// model.
    /// </summary>
    static void Paint(Model? model, Material? material)
    {
        if (material != null) model?.Material = material;
    }

    /// <summary>
    /// Without an overlay the routine is empty, so Run still gets something to run.
    /// </summary>
    IEnumerable<Wait> RemoveTears() => tearsInEyes_Material?.Fade() ?? [];

    IEnumerable<Wait> VanishCake()
    {
        // The splatters go only after the whole fade, so that they do not vanish ahead of the
        // overlay. Without an overlay they are hidden at once.
        foreach (var wait in cakeOnFace_Material?.Fade() ?? []) yield return wait;
        cakeSplattersOnFace?.Hide();
        cakeOnBody?.Hide();
    }

    void Cover(Material? onFace, Material? onBody)
    {
        Paint(face, onFace);
        Paint(body, onBody);
    }

    void ColourEyes(Material? material)
    {
        Paint(l_eye, material);
        Paint(r_eye, material);
    }

    void Say(SoundClip? line)
    {
        if (line != null) Teacher.lipSyncReference.Play(line);
    }
}
