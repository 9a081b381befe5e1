/*
 * Writes the teacher's animator values: body state, face state, two-hand state, speed and layer
 * weights. ChangeAnimationState sets the first four together, and the movement handlers build on
 * it and also bring her body back in line with its parent. The walker's OnWayPointReached leads to
 * OnStop while this is enabled. Layer weights are set directly or, after a wait, by routines that
 * the caller has to run.
 */
namespace Hexbury.Teacher;

/// <summary>The one way to set what her body, face and arms do. The state written last wins.</summary>
public sealed class EnemyAnimationController : Component
{
    const float ResetTime = 1;
    const float QuickResetTime = 0.3f;
    const float VandalisedSpeed = 2.5f;

    public StateAnimator animator;
    public WayPointMovement Neighbor;

    /// <summary>Her body, which turns by itself at a point.</summary>
    public SceneObject Obj;

    /// <summary>The face reactions that her clips fire.</summary>
    public static class Triggers
    {
        public const string Angry = "Angry", Pain = "Pain", Fear = "Fear", Shock = "Shock";
    }

    public Enemy_States State => (Enemy_States)animator.Int("State");

    /// <summary>
    /// Arguments left out are written too: a call with only a state sets speed 1, the idle face and
    /// one item. To keep her angry, pass AngryFace each time, as ThrowItem does.
    /// </summary>
    public void ChangeAnimationState(
        Enemy_States newState, float animationSpeed = 1, Enemy_Face_States faceAnimation = Enemy_Face_States.IdleFace,
        Enemy_Hold_Item_WithTwoHands twoHandsState = Enemy_Hold_Item_WithTwoHands.OneItem)
    {
        animator.Speed = animationSpeed;
        animator.Set("State", (int)newState);
        ChangeFaceAnimation(faceAnimation);
        ChangeHoldItemsTwoHandsStatus(twoHandsState);
    }

    public void ChangeFaceAnimation(Enemy_Face_States face) => animator.Set("FaceState", (int)face);

    public void ChangeHoldItemsTwoHandsStatus(Enemy_Hold_Item_WithTwoHands state) =>
        animator.Set("HoldItemTwoHandsState", (int)state);

    public void SetLayerWeight(AnimationLayerNames layer, float weight) => animator.SetWeight((int)layer, weight);

    /// <summary>
    /// Calling this alone does nothing; it has to be given to Run. When two routines set the same
    /// layer, the one whose wait ends last decides the weight.
    /// </summary>
    public IEnumerable<Wait> ChangeLayerWeights(AnimationLayerNames layerName, float layerWeight, float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        SetLayerWeight(layerName, layerWeight);
    }

    /// <summary>Sets the four upper layers, each after its delay, in routines of <paramref name="runner"/>.</summary>
    public void WeighLayers(
        Component runner, (float Weight, float Delay) oneArm = default, (float Weight, float Delay) twoArms = default,
        (float Weight, float Delay) leftArm = default, (float Weight, float Delay) face = default)
    {
        // A layer left out has weight 0 and delay 0, so it is switched off, not left alone.
        // Passing only face (1, 0.5) clears the three arm layers and raises the face after half a
        // second.
        runner.Run(ChangeLayerWeights(AnimationLayerNames.OneArmLayer, oneArm.Weight, oneArm.Delay));
        runner.Run(ChangeLayerWeights(AnimationLayerNames.TwoArmLayer, twoArms.Weight, twoArms.Delay));
        runner.Run(ChangeLayerWeights(AnimationLayerNames.LeftArmLayer, leftArm.Weight, leftArm.Delay));
        runner.Run(ChangeLayerWeights(AnimationLayerNames.FaceLayer, face.Weight, face.Delay));
    }

    public void resetRotations() => Straighten(ResetTime);

    /// <summary>
    /// Her body can turn and drift apart from the object that walks. Both its local rotation and
    /// its local position go back to zero, or she would walk beside her own path.
    /// </summary>
    public void Straighten(float seconds)
    {
        Obj.RotateTo(Vector3.Zero, seconds).Local();
        Obj.MoveTo(Vector3.Zero, seconds).Local().Eased(Ease.OutSine);
    }

    public void OnMoveStart(Enemy_States anim)
    {
        ChangeAnimationState(anim);
        resetRotations();
    }

    /// <summary>
    /// In single mode the next task decides the pose at the point; without a task the present state
    /// stays. In multiplayer she just idles.
    /// </summary>
    public void OnStop()
    {
        if (CentralVariables.IsMulti) ChangeAnimationState(Enemy_States.Idle);
        else if (CentralVariables.IsSingle && Neighbor.nextTask is { } task)
            ChangeAnimationState(task.animationOnReachNavigationPoint);
    }

    public void OnAlert()
    {
        ChangeAnimationState(Enemy_States.Run);
        // Takes 0.3 seconds in place of the usual 1, so that she is straight soon after she starts
        // to run.
        Straighten(QuickResetTime);
    }

    /// <summary>
    /// Despite its name, this only straightens her body and touches no hair.
    /// </summary>
    public void ChangeHairColor() => Straighten(QuickResetTime);

    /// <summary>
    /// Changes the agent's speed and turns her small camera to her side; the running state itself
    /// has to be set elsewhere.
    /// </summary>
    public void VandalizeEnemyRun()
    {
        Neighbor.navAgent.Speed = VandalisedSpeed;
        Neighbor.SecondaryCamera.LocalEuler = new Vector3(0, 270, 0);
    }

    // Clips may carry these events; nothing follows from them.
    public void ItemThrowLeftEvent() { }
    public void ItemThrowRightEvent() { }
    public void OnPinPinch() { }
    public void OnAnimalTrap() { }
    public void OnShoutAnimation() { }
    public void MouseTrapAnimation() { }
    public void FearShout() { }
    public void OnReached() { }
    public void Redirect() { }

    /// <summary>
    /// Paired with OnDisable, so that enabling her again does not make OnStop run twice for one
    /// point.
    /// </summary>
    protected override void OnEnable() => Neighbor.OnWayPointReached += OnStop;

    protected override void OnDisable() => Neighbor.OnWayPointReached -= OnStop;
}
