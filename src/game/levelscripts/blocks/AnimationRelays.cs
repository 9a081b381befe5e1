namespace Hexbury.LevelScripts;

/// <summary>Lets a clip start lists of delayed events.</summary>
public class CustomAnimationEvents : Component
{
    public List<UEventsClass> eventsOnStart = [];

    public void StartAnimation() => InvokeCutomEventsLists(eventsOnStart);

    public void InvokeCutomEventsLists(List<UEventsClass> events) => events.ForEach(InvokeCustomEvent);

    public void InvokeCustomEvent(UEventsClass? entry)
    {
        if (entry != null) Run(entry.CallStageEventProceed());
    }

    public void EventLogger(string textsLogger) => Logger.LogError(textsLogger);
}

/// <summary>Lets a clip show a particle object for a while.</summary>
public sealed class SimpleAnimationEvents : Component
{
    public SceneObject particleObject;
    public float particleDuration = 1;

    public void VisibleParticleObject()
    {
        particleObject.Show();
        CallLater(nameof(DisableParticleObject), particleDuration);
    }

    public void DisableParticleObject() => particleObject.Hide();
}

/// <summary>Lets a clip break glass over the teacher's head.</summary>
public sealed class AnimationEventsListener : Component
{
    public void PlayGlassBreakSound() => SoundManager.Play(SoundEfect.GLASSBREAK);

    public void PlayTeacherGlassHitAnimation()
    {
        if (SoundManager.instance?.TeacherHit is { } hit) Owner.Get<SoundSource>().PlayOver(hit);
        SoundManager.Play(SoundEfect.TEACHERHIT);
        GameManager.Instance.neighbourController.animationController.ChangeAnimationState(
            Enemy_States.HeadHit, 1, Enemy_Face_States.IdleFace, Enemy_Hold_Item_WithTwoHands.OneItem);
    }
}

/// <summary>Lets a clip hide the prop that it moves.</summary>
public sealed class AnimationEventsProps : Component
{
    public SceneObject? parentToTurnOff;

    public void DeActiveObject(float time) => CallLater(nameof(TOObject), time);

    public void TurnParenObject(int i) => parentToTurnOff?.Shown = i == 1;

    public void TOObject() => (parentToTurnOff ?? Owner).Hide();
}

/// <summary>Lets an effect hide itself at the end of its clip.</summary>
public sealed class EffectHandling : Component
{
    public void DisableObject() => Owner.Hide();
}

/// <summary>Lets a clip or an event push or turn its object.</summary>
public sealed class UtiltiyScript : Component
{
    public Body? rb;

    public void AddVerticalForce(float force)
    {
        rb = rb.OrNone() ?? Owner.Find<Body>() ?? Owner.Add<Body>();
        rb.Push(Owner.Up * force);
    }

    /// <summary>Takes three whole angles separated by commas; any other text leaves the rotation alone.</summary>
    public void AddExtraRotation(string rotation)
    {
        var parts = rotation.Split(',');
        foreach (var part in parts) Logger.LogError(part);
        if (parts.Length < 3) return;
        if (int.TryParse(parts[0], out var x) && int.TryParse(parts[1], out var y) && int.TryParse(parts[2], out var z))
            Owner.Euler = UtilityMethods.ClampedEulerAngles(new Vector3(x, y, z));
    }
}
