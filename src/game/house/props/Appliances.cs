namespace Hexbury.House;

/// <summary>A tap, or anything else that shows an object while it is on.</summary>
public sealed class FixedItemsInteractable : HouseProp
{
    public SceneObject? EnabledObject;

    public bool isTapEnabled { get; private set; }

    public override void TakeValuesFrom(InteractableItem item)
    {
        base.TakeValuesFrom(item);
        if (AsOwnKind<FixedItemsInteractable>(item) is not { } copy) return;
        EnabledObject = copy.EnabledObject;
        Logger.Log("Enable");
    }

    protected override void Act()
    {
        isTapEnabled = !isTapEnabled;
        EnabledObject?.Shown = isTapEnabled;
    }
}

/// <summary>The television.</summary>
public sealed class InteractWithTV : HouseProp
{
    public SceneObject? EnabledObject;

    public bool isTVEnabled { get; private set; }

    protected override void MakeSound() { }

    protected override void Act()
    {
        isTVEnabled = !isTVEnabled;
        EnabledObject?.Shown = isTVEnabled;
        if (isTVEnabled) base.MakeSound();
    }
}

/// <summary>A radio that plays a random tune, and counts as off again when that has run its length.</summary>
public sealed class RadioOperator : HouseProp
{
    public List<SoundClip> EnabledObjectSounds = [];
    public bool isSoundLoop;

    Routine? tuneTimer;

    public bool isRadioOn { get; private set; }

    protected override void MakeSound() { }

    protected override void Act()
    {
        tuneTimer?.Stop();
        isRadioOn = !isRadioOn;
        if (!isRadioOn) Sound?.Stop();
        else if (Sound != null)
        {
            var tune = Chance.Pick(EnabledObjectSounds);
            (Sound.Clip, Sound.Loop) = (tune, isSoundLoop);
            base.MakeSound();
            tuneTimer = After(tune.Length, () => isRadioOn = false);
        }
    }
}

/// <summary>A piano that plays a random piece for a set time.</summary>
public sealed class PianoPlay : EnvironmentInteractable
{
    public List<SoundClip> PianoSounds = [];
    public AudioPlayType audioType;
    public float TimeToDisableSoundRange;
    public float LoopDisableSoundRange;

    public override void OnInteraction()
    {
        var source = _audioSource ?? Owner.Get<SoundSource>();
        (source.Enabled, source.Loop) = (true, audioType == AudioPlayType.LOOP_SOUND);
        After(source.Loop ? LoopDisableSoundRange : TimeToDisableSoundRange, () => source.Enabled = false);
        source.Play(Chance.Pick(PianoSounds));
        MatchColliderToIterative();
    }
}

/// <summary>A subject for the camera: the right picture is on offer only while the player looks at it.</summary>
public sealed class LevelBasePictureCapture : EnvironmentInteractable
{
    public SceneObject rightPicture;
    public SceneObject wrongPicture;

    public override void OnDetected(bool b) => (rightPicture.Shown, wrongPicture.Shown) = (b, !b);
}
